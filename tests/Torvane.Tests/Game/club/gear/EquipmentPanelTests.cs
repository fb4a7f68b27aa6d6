/*
 * Runs the equipment panel from its two entrances: the side bar, where pieces are only shown, and
 * a hero's slot, where they are worn, swapped and unloaded. Expected texts are the literal Chinese
 * labels, so a change of wording breaks these tests.
 */
namespace Torvane.Tests.ClubTests;

public class EquipmentPanelTests
{
    private const int Worn = Saves.WornEquipmentId;

    [Fact]
    public void FromTheMainScreenPiecesCanOnlyBeLookedAt()
    {
        using var game = Driver.Start(Saves.Geared);
        game.TapInSideBar("equipBtn");
        game.Tap("Equipment2");
        // Superset takes the expected subset first, so the view may hold other texts as well.
        Assert.Superset(new HashSet<string> { "青芽键盘", "LV.3", "战斗力：30", "装备盒再开出同款，升到LV.4" }, game.TextsIn("infoView").ToHashSet());
        Assert.False(game.Sees("wearBtn") || game.Sees("UIEquipment/unloadBtn"));

        Saver.EquipmentDic[2].level = Tables.Row<equipmentInfo>(2).levelMax;
        game.Tap("Equipment2");
        Assert.Contains("已满级，再开出会换成钻石", game.TextsIn("infoView"));
    }

    [Fact]
    public void APieceIsTakenFromItsWearerOnlyAfterAskingAndThenReplacesWhatTheSlotHeld()
    {
        using var game = Driver.Start(Saves.Geared);
        var detail = game.OpenHero();
        // The value without the piece has to be read now; wearing piece 2 must add exactly the 30
        // that its view promises.
        var (hero, bare) = (game.Cards()[0].curHeroArg!, int.Parse(detail.fightValue.Value));
        game.Tap(detail.equipTypeList[1]);
        game.Tap("Equipment2");
        game.Tap("wearBtn");
        Assert.Equal($"{bare + 30}", detail.fightValue.Value);

        game.Tap(detail.equipObjList[1]);
        game.Tap($"Equipment{Worn}");
        Assert.False(game.Sees("wearBtn"));
        game.Tap("UIEquipment/unloadBtn");
        // The first unload button just opens the question, so the piece still has its wearer until
        // UIEquipUnload is confirmed.
        Assert.NotNull(Saver.GetCurEquipmentHero(Worn));
        game.Tap("UIEquipUnload/unloadBtn");
        game.Tap("wearBtn");

        game.Restart();
        // The slot at list index 1 is stored under key 2.
        Assert.Equal(new Dictionary<int, int> { [2] = Worn }, Saver.FindHero(hero.oneIndex)!.equipmentDic);
        Assert.Equal([Worn], Saver.EquipmentDic.Keys.Where(id => Saver.GetCurEquipmentHero(id) is not null));
    }

    [Theory]
    [InlineData(4, "装备来自装备盲盒，俱乐部5级开放")]
    [InlineData(5, "装备来自装备盲盒，去侧栏的装备盒开启吧")]
    public void WithoutEquipmentThePanelSaysWhereItComesFromAndWhenThatOpens(int clubLevel, string advice)
    {
        using var game = Driver.Start(Saves.Rookie.And(_ => Saves.SetClubLevel(clubLevel)));
        game.Tap(game.OpenHero().equipTypeList[1]);
        Assert.Contains(advice, game.TextsIn("noInfoView2"));
    }
}
