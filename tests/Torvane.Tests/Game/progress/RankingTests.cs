/*
 * Plays the ranking panel from a new club's last place to first place, with its rewards for
 * reaching better ranks. A lower rank number is better, and a reward step counts as earned when
 * its rankNum is at or above the best rank. The tests reach the panel through one helper and move
 * time on by restarting the game, then compare the panel with the reward table and the save.
 */
namespace Torvane.Tests.ProgressTests;

public sealed class RankingTests
{
    [Fact]
    public void ANewClubIsUnrankedBehindFiftyRivals()
    {
        using var game = Driver.Start(Saves.NewClub);
        var panel = Open(game);

        Assert.Equal((51, "未上榜", "10"), (panel.playerList.Count, panel.rankValue.Value, panel.rankOver.Value));
        Assert.False(panel.rankTip.ActiveSelf);
        Assert.True(InView(game, "50"));

        game.Tap(panel.tipBtn);
        Assert.Contains("第1名", game.TextsIn("RewardList"));
        Assert.DoesNotContain(true, ClaimMarks(game).Values);
        var thresholds = Tables.All<rankBonusInfo>().Values.Select(row => row.rankNum).ToList();
        // Equal only if the thresholds are in rising order and none occurs twice.
        Assert.Equal(thresholds.Distinct().Order(), thresholds);
    }

    [Fact]
    public void ANewBestPaysOnceWhenItsNoteIsClosedAndAFallPaysNothing()
    {
        using var game = Driver.Start(Saves.Established);
        var gems = Data.i.gem;
        Open(game);
        // Killing the game with the note still open must neither pay the reward nor lose it: the
        // next visit shows the same sum with the gems unchanged.
        game.Restart(kill: true);
        var panel = Open(game);
        var best = panel.playerNowRank;
        // The table holds awards as negative counts, hence the minus. At rank 20, for example, a
        // step for rank 50 would count and one for rank 10 would not.
        var earned = Tables.All<rankBonusInfo>().Values.Where(row => row.rankNum >= best).Sum(row => -row.m_award![0].count);
        Assert.Equal((panel.stateStr[0], $"{earned}", gems), (panel.stateText.Value, panel.resCount.Value, Data.i.gem));
        game.Tap(panel.rankTipCloseBtn);
        // Closing the note leaves the list at the player's own row; ranks start at 1 and the list
        // at 0.
        Assert.True(InView(game, panel.playerList[best - 1].playerName));
        game.Tap(panel.tipBtn);
        var steps = Tables.All<rankBonusInfo>().Values.ToDictionary(row => row.rankText, row => row.rankNum >= best);
        Assert.All(ClaimMarks(game), mark => Assert.Equal(steps[mark.Key], mark.Value));
        // The check above would also pass on an empty list or on one kind of mark, so both kinds
        // must be on show.
        Assert.Contains(true, ClaimMarks(game).Values);
        Assert.Contains(false, ClaimMarks(game).Values);
        game.Tap(panel.bonusCloseBtn);
        game.Tap(panel.backBtn);
        Assert.False(Open(game).rankTip.ActiveSelf);

        // After eight days away the rank has dropped. The note then reports a fall without an
        // award, and the best rank stays as it was.
        game.Restart(TimeSpan.FromDays(8));
        panel = Open(game);
        Assert.Equal((panel.stateStr[1], false), (panel.stateText.Value, panel.awardObj.ActiveSelf));
        game.Tap(panel.rankTipCloseBtn);

        Assert.True(panel.playerNowRank > best);
        Assert.Equal((best, panel.playerNowRank, gems + earned), (Saver.rankData.bestRank, Saver.rankData.nowRank, Data.i.gem));
    }

    [Fact]
    public void TheFirstPlaceCanBeWonFromFullyGrownRivals()
    {
        using var game = Driver.Start(Saves.Champion.And(_ => Saver.calRankValue()));
        game.Restart(TimeSpan.FromDays(60));
        var panel = Open(game);

        Assert.Equal(("1", "99"), (panel.rankValue.Value, panel.rankOver.Value));
        // Counts lit medals over the whole list: three in total, however many rows there are.
        Assert.Equal(3, game.Find("RankList").GetAllInChildren<rankObj>().Sum(row => row.medalObj.Count(medal => medal.img.ActiveSelf)));
    }

    /// <summary>Whether each reward step on show is marked as paid, by its text.</summary>
    private static Dictionary<string, bool> ClaimMarks(Driver game) => game.Find("RewardList").GetAllInChildren<rankObj2>()
        .Where(row => row.Node.ActiveInHierarchy)
        .ToDictionary(row => row.rankText.Value, row => row.claimed.ActiveSelf);

    /// <summary>
    /// Only the centre of the row has to lie inside the list, so a row cut off at the edge can
    /// still pass.
    /// </summary>
    private static bool InView(Driver game, string text) =>
        game.Find("RankList").ScreenRect.Contains(game.Find($"RankList/{text}").ScreenRect.Center);

    private static UIRank Open(Driver game)
    {
        game.DismissOfflineEarnings();
        game.Tap("Btn_Rank");
        return game.Panel<UIRank>();
    }
}
