/*
 * Checks the equipment box both by opening it directly through Saver and by tapping through its
 * panel. Openings are measured by the gem balance and by the sum of owned levels, since a piece
 * gained adds one level. The tests share the rule that a guaranteed draw comes once the stored
 * purchase count has reached specialTimes, and they restart or kill the game to see that counts,
 * payments and cooldowns were saved.
 */
namespace Torvane.Tests.ProgressTests;

public sealed class EquipBoxTests
{
    private static int Gems => Saver.GetLoaclmaterial(LocalMaterial.gem);

    /// <summary>
    /// Rises by one whether an opening brings a new piece or a duplicate that still has room to
    /// grow, so it serves as a counter of openings.
    /// </summary>
    private static int LevelsOwned => Saver.EquipmentDic.Values.Sum(piece => piece.level);

    [Fact]
    public void TheEleventhOpeningAndEveryTenthAfterItIsGuaranteedAcrossRestarts()
    {
        using var game = SaveModel.Start();
        var guaranteed = new List<int>();
        for (var opening = 1; opening <= 31; opening++)
        {
            // Removes the ordinary chance of quality 3 and above before each opening, also after
            // the restart, so a hit can come only from the guarantee.
            Saver.EquipMysteryBoxData.probability[2] = Saver.EquipMysteryBoxData.probability[3] = 0;
            if (Saver.OpenEquipMysteryBox().equipmentInfo.quality >= 3)
            {
                guaranteed.Add(opening);
            }

            if (opening == 15)
            {
                SaveModel.Restart(game);
            }
        }

        Assert.Equal([11, 21, 31], guaranteed);
        // The guaranteed opening leaves the count at 1 and not at 0. Ten further openings
        // therefore bring the next one, which gives 21 and 31 after 11, and the 31st ends on 1
        // again.
        Assert.Equal((31, 1), (LevelsOwned, Saver.CurEquipMysteryBoxBuyCount));
    }

    [Fact]
    public void APieceAtItsHighestLevelTurnsIntoGemsWhichTheRevealSays()
    {
        using var game = Driver.Start(Saves.Established.And(_ =>
        {
            // With each piece at its highest level, whichever is drawn must be exchanged. The
            // count set below makes this opening a guaranteed one as well.
            Saver.EquipmentDic = Tables.All<equipmentInfo>().Values
                .ToDictionary(row => row.id, row => new EquipmentData { id = row.id, level = row.levelMax });
            Saver.CurEquipMysteryBoxBuyCount = Saver.EquipMysteryBoxData.specialTimes;
        }));
        var gems = Gems;
        game.TapInSideBar("equipMysteryBoxBtn");
        Assert.Contains("下次开启必定获得三星及以上装备", game.Texts);
        game.Tap("buyBtn");
        game.Tap("UIGemSure/sureBtn", settle: 1.6);

        // Gems fell by the price and rose by the exchange, so the exchange is the balance now
        // minus what was left after paying.
        var worth = Gems - (gems - Saver.EquipMysteryBoxData.price);
        Assert.True(worth > 0);
        Assert.Equal($"装备已到达等级上限，自动兑换为{worth}钻石", game.Tip);
        Assert.Contains($"重复装备已满级，自动兑换为 {worth} 钻石", game.Texts);
        Assert.Contains(game.Texts, text => text.EndsWith("（已满级）", StringComparison.Ordinal));
        game.Tap("confirmBtn");
        Assert.Contains("9次后必定获得三星及以上装备", game.Texts);
    }

    [Fact]
    public void APaidPieceSurvivesAKillDuringTheOpeningAndTooFewGemsBuyNothing()
    {
        using var game = Driver.Start(Saves.Established);
        var (gems, levels) = (Gems, LevelsOwned);
        game.TapInSideBar("equipMysteryBoxBtn");
        game.Tap("buyBtn");
        // Leaves only 0.1 seconds before the kill, so the opening is still being shown. Both the
        // payment of 30 and the piece must already be in the save.
        game.Tap("UIGemSure/sureBtn", settle: 0.1);
        game.Restart(kill: true);
        Assert.Equal((gems - 30, levels + 1), (Gems, LevelsOwned));

        // Leaves 29 gems, one short of the price.
        Saver.reduce([Saver.MaterialItem((int)LocalMaterial.gem, Gems - 29)], true);
        game.TapInSideBar("equipMysteryBoxBtn");
        game.Tap("buyBtn");
        Assert.Equal(("钻石不足!", 29, levels + 1), (game.Tip, Gems, LevelsOwned));
        Assert.Contains("9次后必定获得三星及以上装备", game.Texts);
    }

    [Fact]
    public void TheAdvertRestsForTenMinutesAlsoAcrossARestart()
    {
        using var game = Driver.Start(Saves.Established);
        game.TapInSideBar("equipMysteryBoxBtn");
        game.Tap("免费开启", settle: 1.2);
        Assert.Contains("LV 1", game.Texts);
        var levels = LevelsOwned;

        // Comes back with 30 seconds of the cooldown left, so the tap below must open nothing. The
        // wait of 30 seconds then carries the open panel past the end.
        game.Restart(TimeSpan.FromSeconds(UIEquipMysteryBox.Cd - 30));
        game.TapInSideBar("equipMysteryBoxBtn");
        game.Tap("UIEquipMysteryBox/adBtn");
        Assert.Equal(levels, LevelsOwned);

        // A tap would spend no ticket, so none is offered while the advert rests.
        var tickets = Data.i.freeAdTimes;
        Assert.True(tickets > 0 && !game.Sees("adBtn/Ticket"));
        game.Wait(30, step: 0.25);
        Assert.Equal([$"免广告券×{tickets}"], game.TextsIn("adBtn/Ticket"));
        game.Tap("免费开启");
        Assert.Equal((levels + 1, tickets - 1), (LevelsOwned, Data.i.freeAdTimes));
    }
}
