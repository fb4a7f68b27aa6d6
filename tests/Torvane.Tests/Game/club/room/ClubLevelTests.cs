/*
 * Checks the club room's reaction to levels, taps and events, and the text of the level panel.
 * Experience is set through Saver, while the room is moved by events raised on GEM. The waits
 * outlast the animations, because the checks read where things come to rest.
 */
namespace Torvane.Tests.ClubTests;

public class ClubLevelTests
{
    [Fact]
    public void ARefitPaysDoubleForAnAdvertAndReskinsTheRoomEachTime()
    {
        using var game = Driver.Start(Saves.Rookie);
        var (room, bar) = (game.Panel<UIBottom>(), game.Panel<GlobalTopPanel>());
        foreach (var level in new[] { 6, 13 }.Select(Tables.Row<clubLvInfo>))
        {
            var gems = RoomPlay.Gems;
            // Brings the total to one below the row's needExp, whatever was held: with 60 held and
            // 520 needed it adds 459, giving 519.
            Saver.AddPlayerExp(level.needExp - 1 - Saver.PlayerExp);
            game.Wait(0.5);
            game.TapTwice(game.Panel<UIClubUpgrade>().doubleBtn.adButton);
            // The count is negative, so this adds twice the award, once, despite the second tap.
            Assert.Equal(gems - (2 * level.m_gemAward![0].count), RoomPlay.Gems);
            Assert.True(game.IsOpen<UIClubUpgradeEffect>());

            // The top bar counts the gems up once the shutters, which cover it, have opened.
            Assert.Equal($"{gems}", bar.gemText.Value);
            game.Wait(2);
            Assert.False(game.IsOpen<UIClubUpgradeEffect>());
            game.Wait(1);
            Assert.Equal($"{RoomPlay.Gems}", bar.gemText.Value);
            // Skins are numbered from 1 and the array from 0, so skin 1 is at index 0.
            Assert.Same(room.sceneSkinSprArr[level.sceneSkin - 1], room.background.Shown);
        }
    }

    [Fact]
    public void TheRoomAnswersTapsOnItsWallAndMovesAsideOnRequest()
    {
        using var game = Driver.Start(Saves.Rookie);
        var room = game.Panel<UIBottom>();
        game.Tap(room.lockBtn);
        Assert.Equal("尚未达到开启条件", game.Tip);
        game.Tap(room.achieveBtn);
        Assert.True(game.IsOpen<UITarget>());

        var home = room.Node.LocalPosition;
        GEM.instance.OnEvent(GameEventEnum.ChairObjScreenPos, new Vector3(250, 280, 0));
        game.Wait(0.6);
        // The room shifts left by the chair's x of 250; the 280 of its y has no effect.
        Assert.Equal(new Vector3(-250, 0, 9), room.Node.LocalPosition);
        GEM.instance.OnEvent(GameEventEnum.ResetChairPos);
        game.Wait(0.6);
        Assert.Equal(home, room.Node.LocalPosition);
    }

    [Theory]
    [InlineData(60, "60/520", "联赛开放至城市英雄海选赛")]
    [InlineData(90_000, "90000/84400", "联赛开放至世界之巅总决赛")]
    public void TheInformationDescribesTheNextLevelOrElseTheLast(int exp, string progress, string description)
    {
        using var game = Driver.Start(Saves.NewClub);
        Saver.PlayerExp = exp;
        game.Tap("Btn_Club");
        var panel = game.Panel<UIClubLevelInfo>();
        Assert.Equal((progress, "<sprite=0>" + description), (panel.expText.Value, panel.upgradeTip.Value));
    }
}
