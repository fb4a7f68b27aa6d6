/*
 * Drives the club room through its interface and checks what a seat does: how it opens, pays its
 * award, grows with its devices, and takes, swaps or loses a hero. A test starts the game from a
 * prepared save, taps nodes by path and compares the tips and texts on screen with the figures
 * held by Saver and RoomPlay. Some tests write to that static state directly to reach a situation
 * quickly, and then choose a device again or restart so that the screen reads it anew.
 */
using System.Globalization;
using Torvane.Tests.BattleTests;

namespace Torvane.Tests.ClubTests;

public class SeatTests
{
    [Fact]
    public void ANewClubOpensItsSeatEarnsAndBuysLevelTwo()
    {
        using var game = Driver.Start(Saves.NewClub);
        game.Tap("Seat0/iceBlockBtn");
        Assert.Equal(1, Saver.GetPlayerLevel());
        var coins = RoomPlay.Coins;
        game.SeatFirstHero(0);
        game.WaitUntil(() => game.Sees("matNum"), timeout: 4);
        Assert.Equal(coins + RoomPlay.AwardOf(0), RoomPlay.Coins);
        Assert.Equal([$"{RoomPlay.AwardOf(0)}"], game.TextsIn("Seat0/matNum"));
        var figure = RoomPlay.Seat(0).playerSpine.animal;
        var hands = figure.BonePosition("armR");
        game.Wait(0.3);
        Assert.NotEqual(hands, figure.BonePosition("armR"));

        var (gems, award) = (RoomPlay.Gems, RoomPlay.AwardOf(0));
        // One upgrade on each of three devices is enough to lift the club from level 1 to 2. The
        // device has to be tapped first, since the single upgrade button acts on the one chosen
        // last.
        foreach (var device in new[] { "Item_1", "Item_4", "Item_5" })
        {
            game.Tap(device);
            game.Tap("deviceUpgradeBtn");
        }

        Assert.False(game.IsOpen<UIScheduleNew>());
        game.Tap("UIClubUpgrade/closeBtn");
        // Level, gems and flag are compared after a restart, so a value that was shown but not
        // saved would fail.
        game.Restart();
        Assert.Equal((2, gems + 30, true), (Saver.GetPlayerLevel(), RoomPlay.Gems, Saver.EnableMySteryBox));
        Assert.True(RoomPlay.AwardOf(0) > award);
        Assert.True(game.Sees("Seat0/playerSpine"));
    }

    [Fact]
    public void ADeviceSaysWhatItsUpgradeAddsToTheAwardAndTheClubExperienceAndTheUpgradeAddsJustThat()
    {
        using var game = Driver.Start(Saves.NewClub);
        game.Tap("Seat0/iceBlockBtn");
        game.SeatFirstHero(0);
        game.Tap("Item_4");
        var panel = Scenes.FindFirst<UIScheduleNew>()!;
        // Keeps the ASCII digits and parses them as one number, so "升级 +12" gives 12. A text
        // without digits makes the parse throw, and a decimal point would be lost: "1.5" gives 15.
        static int Figure(string text) => int.Parse(new string([.. text.Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);
        var (award, added, experience) = (Figure(panel.deviceAwardText.Value), panel.deviceNextAwardText.Value, Saver.PlayerExp);
        var promised = panel.deviceExpText.Value;

        game.Tap("deviceUpgradeBtn");
        Assert.Equal($"升级 +{Figure(panel.deviceAwardText.Value) - award}", added);
        Assert.Equal($"俱乐部经验 +{Saver.PlayerExp - experience}", promised);

        // At the top level there is nothing more to add.
        Saver.MyEquipmentInfos[0].devices[DeviceType.Keyboard].level = Tables.All<device4Info>().Keys.Max();
        // The level was written past the panel, so another device is chosen and then this one
        // again to make the panel work out its texts anew.
        game.Tap("Item_1");
        game.Tap("Item_4");
        Assert.Equal(("", ""), (panel.deviceNextAwardText.Value, panel.deviceExpText.Value));
    }

    [Fact]
    public void OnlyTheFirstAwardComesEarlyEvenWhenAnotherSeatIsArmedMeanwhile()
    {
        using var game = Driver.Start(Saves.NewClub.And(_ => (GameHelper.Level, Saver.PlayerExp) = (2, 60)));
        // Both seats are signed before an award is due: the first gets the short wait of 3 and the
        // second the full 10. Signing the second must not lengthen the first.
        Saver.SignSchedule(0, Saver.heroData[0]);
        Saver.SignSchedule(1, Saver.heroData[1]);
        Assert.Equal([3, 10], Saver.ScheduleData.Select(schedule => schedule.getAwardTime));
        // Four is past the short wait and well within the long one, so seat 0 has been paid once
        // and now waits 10 like the other.
        game.Idle(4);
        game.Restart();
        Assert.Equal([10, 10], Saver.ScheduleData.Select(schedule => schedule.getAwardTime));
    }

    [Fact]
    public void SeatsOpenByTheMainLineOnEnteringAndTheFirstAtAnyLevel()
    {
        using var game = Driver.Start(Saves.NewClub);
        GameHelper.Level = 4;
        // The level was raised to 4 while the room was already showing, so seat 2 still refuses.
        // The restart below enters the room anew and opens it.
        game.Tap("Seat2/iceBlockBtn");
        Assert.Equal("获得 网咖充值杯赛冠军 解锁", game.Tip);

        // Without any record, a seat that is due must still open with working devices.
        Saver.MyEquipmentInfos = [];
        game.Restart();
        Assert.Equal([1, 1, 1, 0, 0, 0], Saver.MyEquipmentInfos.Values.Select(seat => seat.devices[DeviceType.Earphone].level));

        // The club's level-up that the seat's devices brought lies over the room; the seat speaks once it has gone.
        Assert.Null(game.Tip);
        game.Tap("UIClubUpgrade/closeBtn");
        Assert.Equal("3号位电竞设备位已解锁，我们可以安排更多日程了！", game.Tip);
        game.Tap("Seat0/iceBlockBtn");
        Assert.True(game.CanTap("Seat0/btn"));
        Assert.False(game.CanTap("Seat3/btn"));
    }

    [Fact]
    public void ASeatThatAWinOpensSaysSoInTheClubNotOverTheStageMap()
    {
        const string Opened = "3号位电竞设备位已解锁，我们可以安排更多日程了！";
        using var game = Driver.Start(MatchRoad.AtLevel(3));
        game.WinAndReturnToClub();
        // Seats count from zero, so Seat(2) is the "3号位" of the message. The win itself unlocks
        // it; what is held back is the word about it.
        Assert.True(RoomPlay.Seat(2).IsUnlockChair);
        game.WaitUntil(() => game.IsOpen<UIStagePanel>());
        game.Wait(3);
        Assert.Null(game.Tip);

        // On to the next match from the map: the word waits for the club.
        game.Tap("UILeveCtrl/readyGame");
        Assert.Null(game.Tip);
        Assert.True(game.IsOpen<UIGoOutToBattle>());
        game.Tap("UIGoOutToBattle/backBtn");
        Assert.Equal(Opened, game.Tip);
        game.Wait(2.1, step: 0.1);
        Assert.Null(game.Tip);
    }

    [Fact]
    public void AReplacedHeroPaysNothingAndOneWhoLeavesFreesTheSeat()
    {
        using var game = Driver.Start(Saves.Rookie);
        var first = Saver.FindHero(Saver.ScheduleData[0].linkHeroOneIndex)!;
        var coins = RoomPlay.Coins;
        // The first hero serves 5 and his successor 8, which makes 13 together. With a full wait
        // of 10, unchanged coins show that the swap threw the first hero's time away instead of
        // passing it on.
        game.Idle(5);
        game.SeatFirstHero(0);
        game.Idle(8);
        Assert.Equal(coins, RoomPlay.Coins);
        Assert.Empty(first.heroState);
        Assert.False(game.Sees(UIScheduleNew.IdleHint));
        var seated = Saver.FindHero(Saver.ScheduleData[0].linkHeroOneIndex)!;
        Assert.Equal(seated.heroName + " 正在训练中。。。", game.Panel<UIScheduleNew>().roleStateDesText.Value);

        game.Tap("替换选手");
        game.Tap("下线");
        game.Idle(12);
        Assert.Equal(coins, RoomPlay.Coins);
        Assert.True(game.Sees("闲置中") && game.Sees("Seat0/plus"));

        // The idle figure is only what a hero would start, and says so in place of the bar.
        Assert.True(game.Sees(UIScheduleNew.IdleHint));
        Assert.False(game.Panel<UIScheduleNew>().progressTrack.ActiveSelf);
    }

    [Fact]
    public void TheHeroListStartsWithTheStartersAndRefusesWhoIsSeated()
    {
        using var game = Driver.Start(Saves.Established);
        game.Tap("Seat4/btn");
        game.Tap("selectRoleBtn");
        // The rows are taken from the list controller's data and not from the cells on screen, so
        // heroes out of view are compared too.
        var rows = game.Panel<UIScheduleNew>().scrollRect.Get<ScrollLoopController>()!.getData!.Cast<cellDataArgs>()
            .Select(cell => (headCellDataArg)cell.data!).ToList();
        var starters = HeroInfoMgr.Lanes.Select(HeroInfoMgr.Inst.FindMaxCEValueHero);
        Assert.Equal(starters, rows.TakeWhile(row => row.isGood).Select(row => row.arg));
        Assert.Equal(rows.Skip(5).Select(row => row.award).OrderDescending(), rows.Skip(5).Select(row => row.award));
        Assert.Equal(Saver.heroData.Count, rows.Count);

        // A material on the icon marks a hero who is seated already. Tapping him must leave seat 4
        // without a schedule.
        game.Tap(Scenes.FindAll<ScheduleHeroObj>().First(row => row.heroIcon.Material is not null).heroBtn);
        Assert.Null(Saver.FindSchedule(4));

        // "下线" of an empty seat takes nobody off: it says that it only goes back, and a seated hero's seat does not say so.
        Assert.True(game.Sees("下线") && game.Sees(UIScheduleNew.EmptySeatLeave));
        game.Tap("selectRoleBtn");
        Assert.False(game.Sees(UIScheduleNew.EmptySeatLeave));
        game.Tap("UIScheduleNew/closeButton");
        game.Tap("Seat0/btn");
        game.Tap("selectRoleBtn");
        Assert.True(game.Sees("下线") && !game.Sees(UIScheduleNew.EmptySeatLeave));
    }

    [Theory]
    [InlineData(DeviceType.Display)]
    [InlineData(DeviceType.ESportChair)]
    public void AnUpgradeChangesTheLookInTheRoom(DeviceType type)
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats());
        var seat = RoomPlay.Seat(4);
        // From level 11 a single upgrade reaches 12, where both device types tried here change
        // their look.
        Saver.MyEquipmentInfos[4].devices[type].level = 11;
        game.Tap(seat.btn);
        game.Tap($"Item_{(int)type}");
        game.Tap("更换设备", settle: 1);
        // Item names carry the enum's number while the seat's list starts at zero, so Item_1
        // belongs to devices[0].
        var picture = seat.devices[(int)type - 1];
        Assert.Equal(Vector3.One, picture.Node.LocalScale);
        // Both checks run for both types, so a new display must not change the chair, nor a new
        // chair the screen.
        Assert.Equal(type == DeviceType.Display, seat.computerSpine.animal.Skin == "3");
        Assert.Equal(type == DeviceType.ESportChair, picture.Shown == Resources.Load<Sprite>("Club/device/chair3.png"));
    }

    [Fact]
    public void AnUpgradeThatWaitsForAStageLooksLockedAndATapOnItsLockSaysWhich()
    {
        using var game = Driver.Start(Saves.Rookie.And(_ =>
        {
            var seats = Saver.MyEquipmentInfos;
            seats[0].devices[DeviceType.Display].level = 3;
            Saver.MyEquipmentInfos = seats;
            Saves.Give(LocalMaterial.coin, 5000);
        }));
        var stage = Saver.GetDeviceInfo(DeviceType.Display, 3)!.stageLock;
        game.Tap("Seat0/btn");
        game.Tap("Item_1");
        Assert.Equal($"通过{League.StageName(stage)}", game.LockOn("deviceUpgradeBtn"));
        game.Tap("deviceUpgradeBtn/Lock");
        Assert.Equal(($"需要通过关卡{stage}", 3), (game.Tip, Saver.MyEquipmentInfos[0].devices[DeviceType.Display].level));

        GameHelper.Level = stage;
        // Going to another device and back makes the panel compare the stage again after the level
        // was set directly.
        game.Tap("Item_2");
        game.Tap("Item_1");
        Assert.Null(game.LockOn("deviceUpgradeBtn"));
        game.Tap("deviceUpgradeBtn");
        Assert.Equal(4, Saver.MyEquipmentInfos[0].devices[DeviceType.Display].level);
    }

    [Fact]
    public void WithoutCoinsAnAdvertPaysFiveMinutesOfIncome()
    {
        using var game = Driver.Start(Saves.Rookie.And(_ => Saves.Give(LocalMaterial.coin, -600)));
        game.Tap("Seat0/btn");
        Assert.False(game.Sees("deviceUpgradeBtn"));
        game.Tap("adBtn");
        // CalOfflineReward gives a minute's income as a negative count, so -12 would make 60 here.
        // The gift of -600 has left no coins, which is why the whole balance can be compared with
        // the payment, here and in the tip.
        Assert.Equal(-5 * Saver.CalOfflineReward(true), RoomPlay.Coins);
        Assert.Equal($"获得了+{RoomPlay.Coins}金币!", game.Tip);
        Assert.True(game.CanTap("deviceUpgradeBtn"));
    }
}
