/*
 * Tests upgrading, locking, resolving and wearing peripherals, mostly on the panel that Open
 * leaves showing. Tests write levels and essence straight into Saver to reach a case quickly, then
 * tap the piece so that the panel shows the new values. Tapping a piece chooses it in normal mode
 * and toggles its mark in resolve mode, which resovleBtn starts, so the order of the names given
 * to TapAll carries meaning.
 */
namespace Torvane.Tests.ClubTests;

public class PeripheralTests
{
    [Fact]
    public void AnUpgradeNeedsAPieceAndEssenceAndStopsAtTheTopLevel()
    {
        using var game = Open();
        var piece = Saver.EquipObjInfos[1];
        game.Tap("riseBtn");
        Assert.Equal("还没有选择外设!", game.Tip);
        // One level below the top, so a single upgrade reaches the limit.
        piece.lv = piece.levelMax - 1;
        game.Tap("Peripheral1");
        game.Tap("riseBtn");
        Assert.Equal("外设核心不足!", game.Tip);

        Saver.TotalEquipEssence = 1000;
        game.Tap("riseBtn");
        // This second tap comes at the top level and must cost nothing; the final check allows for
        // one price only.
        game.Tap("riseBtn");
        Assert.Contains(HeroDisplay.Plain((piece.growAttrValue[2] * piece.levelMax) + piece.attrValueDic[2]), game.TextsIn("growInfoPanel"));
        game.Restart();
        var price = Tables.Row<equipmentUpgradeInfo>(piece.levelMax).m_speed![0].count;
        Assert.Equal((piece.levelMax, 1000 - price), (Saver.EquipObjInfos[1].lv, Saver.TotalEquipEssence));
    }

    [Theory]
    [InlineData(2f, 5, 7f, "17", "+2")]
    [InlineData(1.7f, 3, 0.4f, "5.5", "+1.7")]
    [InlineData(0.25f, 2, 3.1f, "3.6", "+0.25")]
    public void AnAttributeRowReadsAsPlainNumbersWithoutATrailingZero(float growth, int level, float rolled, string value, string grows)
    {
        using var game = Open();
        var piece = Saver.EquipObjInfos[1];
        (piece.growAttrValue[1], piece.lv, piece.attrValueDic[1]) = (growth, level, rolled);
        game.Tap("Peripheral1");
        var row = game.Find("growInfoPanel").Children[0];
        Assert.Equal((value, grows), (row.Children[0].Require<Text>().Value, row.Children[2].Require<Text>().Value));
    }

    [Fact]
    public void ABatchResolvesExactlyTheMarkedPiecesAndRefundsTheirUpgrades()
    {
        using var game = Open();
        Saver.EquipObjInfos[1].lv = 3;
        // Leaves nothing marked: piece 2 was locked before resolve mode, piece 3 is marked and
        // unmarked, and piece 4 loses its mark when it is locked.
        TapAll(game, "Peripheral2", "lockBtn", "resovleBtn", "Peripheral2", "Peripheral3", "Peripheral3", "Peripheral4", "lockBtn");
        TapAll(game, "Peripheral7", "Peripheral1");
        Assert.Equal(2, game.FindAll("selectOnImg").Count);
        // The second batch tap has nothing left to resolve and must not pay again. The close
        // button then leaves resolve mode but not the panel, where riseBtn finds no piece chosen.
        TapAll(game, "batchResolveBtn", "batchResolveBtn", "UIEquip/closeBtn", "riseBtn");
        Assert.Equal("还没有选择外设!", game.Tip);
        Assert.False(game.Sees("Peripheral7"));

        game.Restart();
        Assert.Equal([1, 7], Tables.All<equipmentInfo>().Keys.Except(Saver.EquipObjInfos.Keys));
        // The two pieces give 20 and 40, and piece 1, at level 3, returns 15 for each of its two
        // upgrades: 90 in all.
        Assert.Equal(20 + (2 * 15) + 40, Saver.TotalEquipEssence);
        Assert.Equal([2, 4], Peripherals.Owned.Where(piece => piece.islock).Select(piece => piece.id));
    }

    [Fact]
    public void AChosenPieceSaysBesideItsEssenceWhatItsUpgradesGiveBack()
    {
        using var game = Open();
        var piece = Saver.EquipObjInfos[1];
        game.Tap("Peripheral1");
        Assert.Equal(($"{piece.equipmentEssence}", false), (game.Panel<UIEquipPanel>().oneEquipEssence.Value, game.Sees("upgradeRefund")));

        Saver.TotalEquipEssence = 100;
        TapAll(game, "riseBtn", "riseBtn");
        // Two upgrades bring the piece to level 3, hence the row for 3 and the factor 2.
        var refund = Saver.UpgradeComsumeByLv(3).comsumerHasCount * 2;
        Assert.Equal([$"+{refund}升级返还"], game.TextsIn("upgradeRefund"));
        Assert.Equal($"{piece.equipmentEssence}", game.Panel<UIEquipPanel>().oneEquipEssence.Value);

        var essence = Saver.TotalEquipEssence;
        TapAll(game, "resovleBtn", "Peripheral1", "batchResolveBtn");
        Assert.False(game.Sees("upgradeRefund"));
        Assert.Equal(essence + piece.equipmentEssence + refund, Saver.TotalEquipEssence);
    }

    [Fact]
    public void TheDialogResolvesTheConfirmedTypesAndOnlyInResolveMode()
    {
        using var game = Open();
        void Answer(string type, string button)
        {
            game.Panel<UIEquipPanel>().OnOneResolveClick();
            TapAll(game, $"{type}/Button", $"UIReplaceEquip/{button}");
        }

        var before = Peripherals.Owned;
        // Resolve mode is not on yet, so even a confirmed answer must leave the earphones alone.
        Answer("耳机", "confirmBtn");
        TapAll(game, "Peripheral1", "lockBtn", "resovleBtn");
        Answer("键盘", "closeBtn");
        Answer("鼠标", "confirmBtn");
        // Piece 1 is left out because it was locked above; the keyboards stay because their
        // question was closed.
        var mice = before.FindAll(piece => piece is { type: 3, id: not 1 });
        Assert.Equal(mice, before.Except(Peripherals.Owned));
        Assert.Equal(mice.Sum(piece => piece.equipmentEssence), Saver.TotalEquipEssence);
    }

    [Fact]
    public void TheHeroFormSwapsFreesAndTakesOverPieces()
    {
        using var game = Driver.Start(Saves.NewClub);
        var hero = Saver.heroData[0];
        // The query runs anew at each call, so it also reads the state loaded by the restart.
        IEnumerable<int> Worn() => Peripherals.Owned.Where(piece => piece.heroId == hero.oneIndex).Select(piece => piece.id);
        // Another hero wears piece 3 beforehand, which makes the panel ask through UIReplaceEquip
        // before handing it over.
        Peripherals.SetWearer(Saver.EquipObjInfos[3], Saver.heroData[1]);
        game.Open(ConfigName.UIEquipPanel, Peripherals.Owned, hero);
        TapAll(game, "Peripheral1", "UIEquip/equipBtn", "Peripheral2", "UIEquip/equipBtn");
        Assert.Equal([2], Worn());

        TapAll(game, "unloadBtn", "Peripheral3", "UIReplaceEquip/confirmBtn");
        game.Restart();
        Assert.Equal([3], Worn());
    }

    private static Driver Open()
    {
        var game = Driver.Start(Saves.Rookie);
        // Closes and reopens the panel, so the tests work on one that has been shown before.
        TapAll(game, "Btn_Setting", "UIEquip/closeBtn", "Btn_Setting");
        return game;
    }

    private static void TapAll(Driver game, params string[] targets) => Array.ForEach(targets, target => game.Tap(target));
}
