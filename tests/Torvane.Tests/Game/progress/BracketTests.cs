/*
 * Follows cups of four rounds through the bracket screen, from the pure Bracket calculation to
 * whole matches played by taps. GameHelper.Level places the player: a cup's number times
 * League.Rounds is its first level, and the three after it are its later rounds. CupRecord holds
 * the cup's number and its drawn opponents, and catches up with matches won since it was last
 * looked at. PlayBracketMatch takes the shared path from the bracket to a finished match and also
 * serves the test of the daily round.
 */
using static Torvane.Tests.BattleTests.MatchRoad;

namespace Torvane.Tests.ProgressTests;

public sealed class BracketTests
{
    /// <summary>Where the player's rival of each round stands: the partner of its pair, and in the final the right half's finalist.</summary>
    private static readonly (int Column, int Entry)[] PlayersPath = [(0, 1), (1, 1), (2, 1), (5, 0)];

    /// <summary>
    /// The key ends in the current cup's number, so the same property reads another entry once the
    /// next cup has begun.
    /// </summary>
    private static string Opponents => UserFileData.GetInstance().GetStringForKey(ConfigName.Teamname + CupRecord.Number);

    [Theory]
    [InlineData(0, "a", "")]
    [InlineData(1, "c", "Pcdg hjmn")]
    [InlineData(2, "g", "Pcdg hjmn")]
    [InlineData(3, "h", "Pcdg hjmn")]
    [InlineData(4, null, "Pcdg hjmn")]
    public void TheResultBitsDecideTheOtherMatchesAndSoTheNextOpponent(int roundsWon, string? opponent, string lastEight)
    {
        // The left half pairs P-a, b-c, d-e and f-g, the right half h-i, j-k, l-m and n-o. These
        // bits let c, d, g and h, j, m, n through, so P meets a, then c, then g as the winner of
        // d-g, and h in the final.
        var bracket = new Bracket("P", [.. "abcdefghijklmno".Select(club => $"{club}")], [1, 0, 1, 1, 0, 0, 1, 0], roundsWon);
        string Column(int column) =>
            string.Concat(Enumerable.Range(0, Bracket.SizeOf(column)).Select(entry => bracket.NameAt(column, entry)));
        // Before the first win both columns are empty and only the joining space is left, which
        // Trim removes to match the empty string expected.
        Assert.Equal((opponent, lastEight), (bracket.NextOpponent, $"{Column(1)} {Column(7)}".Trim()));
        Assert.Equal(roundsWon == 4 ? "P" : "", Column(4));
        // The player's own place is never lost here; its first opponent is out after one win and
        // the other finalist after four.
        Assert.Equal((false, roundsWon > 0, roundsWon == 4), (bracket.HasLost(0, 0), bracket.HasLost(0, 1), bracket.HasLost(5, 0)));
    }

    [Fact]
    public void TheClubsMetOnEitherRouteAreTheOnesTheBracketShowsBeatenOnThePlayersPath()
    {
        using var game = Driver.Start(AtLevel(8));
        var met = new List<string>();
        // The two routes take turns within one cup, so an opponent drawn differently by either
        // would show up in the comparison.
        foreach (var fromBracket in (bool[])[false, true, false, true])
        {
            game.StartMatchOnRoute(fromBracket);
            met.Add(game.HandedOver().enemyName);
            game.WaitUntil(() => game.IsInMatch);
            EndMatch(game, won: true);
            // The record is brought up to the match just won before it is loaded, as the bracket
            // screen has not been opened to do it.
            CupRecord.CatchUp();
            var path = CupRecord.Load();
            Assert.Equal(met, PlayersPath.Take(met.Count).Select(place => path.NameAt(place.Column, place.Entry)));
        }

        // The stage map's list must name the same clubs for levels 8 to 11 as the matches did.
        Assert.Equal(Enumerable.Range(8, League.Rounds).Select(level => MainLineMgr.Inst.MainLineList[level].enemyName), met);
        Assert.Equal(Bracket.Opponents, Opponents.Split('_', StringSplitOptions.RemoveEmptyEntries).Distinct().Count());
    }

    [Fact]
    public void ACupWonInTheBracketIsCountedOnceAndLeadsToTheNext()
    {
        // Level 7 is the last round of cup 1, so one win finishes the cup.
        using var game = Driver.Start(AtLevel(7));
        PlayBracketMatch(game, won: true);
        var bracket = game.OpenBracket();
        Assert.Equal(TheMainNumerical.Instance.GetBroadcastContentConfg(7).Victory, game.Tip);
        game.WaitUntil(() => game.Sees($"Promote/{ChampionShow.State}"), timeout: 1);

        game.Tap("Promote/CloseBtn");
        // Opening the bracket a second time must not count the cup again.
        game.OpenBracket();
        Assert.Equal(1, UserFileData.GetInstance().GetIntForKey(ConfigName.NumberOfChampionshipsWon));
        Assert.Equal(2, Saver.achieveData.Single(record => record.type == League.ChampionTask).count);
        // Only this tap moves on to cup 2. The line-up it opens names the new opponent, and the
        // bracket must show the same name after going back.
        game.Tap("下个比赛");
        var named = game.Panel<GoOutToFight>().EnemyTeamname.Value;
        game.Tap("BackButton");
        Assert.Equal((2, "开始游戏", $"下一场对手：{named}"), (CupRecord.Number, bracket.StartText.Value, bracket.nextMatch.Value));
    }

    [Theory]
    [InlineData(7, "下一站：城市英雄海选赛")]
    [InlineData(119, "所有杯赛均已夺冠")]
    public void AWonCupSaysWhichCupComesNext(int final, string after)
    {
        using var game = Driver.Start(AtLevel(final).And(_ => Saves.SetClubLevel(20)));
        Assert.StartsWith("下一场对手：", game.OpenBracket().nextMatch.Value);
        game.Tap("Promote/CloseBtn");
        PlayBracketMatch(game, won: true);
        Assert.Equal(after, game.OpenBracket().nextMatch.Value);
    }

    [Fact]
    public void ABracketDefeatRestartsOnlyTheCurrentCupEvenAfterARestart()
    {
        // Level 22 is the third round of cup 5, whose first level is 20.
        using var game = Driver.Start(AtLevel(22));
        PlayBracketMatch(game, won: false);
        var opponents = Opponents;
        game.OpenBracket();
        Assert.Null(game.Tip);
        Assert.True(game.Sees(PromotePanelMag.KnockedOut));

        game.Restart();
        game.OpenBracket();
        Assert.True(game.Sees(PromotePanelMag.KnockedOut));
        game.Tap("Promote/StartBtn");
        // After a defeat the first tap only takes the club back to the cup's first level and draws
        // new opponents; it takes a second tap to open the line-up.
        Assert.Equal((20, false), (GameHelper.Level, game.IsOpen<GoOutToFight>()));
        Assert.NotEqual(opponents, Opponents);
        Assert.Equal(Bracket.Opponents, Opponents.Split('_', StringSplitOptions.RemoveEmptyEntries).Distinct().Count());
        Assert.False(game.Sees(PromotePanelMag.KnockedOut));
        game.Tap("Promote/StartBtn");
        Assert.True(game.IsOpen<GoOutToFight>());
    }

    [Fact]
    public void ADefeatFromTheStageMapCostsNoCup()
    {
        // The flag is set beforehand to stand for an earlier bracket match. A start from the stage
        // map has to clear it, or this defeat would cost the cup.
        using var game = Driver.Start(AtLevel(22).And(_ => Saver.IsBracketMatch = true));
        game.StartMatch();
        EndMatch(game, won: false);
        game.OpenBracket();
        game.Tap("Promote/StartBtn");
        Assert.Equal((22, true), (GameHelper.Level, game.IsOpen<GoOutToFight>()));
    }

    [Fact]
    public void TheTrophyListOpensAtTheCupWhoseFinalIsStillToPlay()
    {
        // Level 31 is the final of cup 7, so entry 6 is won, entry 7 is being played and entry 8
        // is still to come.
        using var game = Driver.Start(AtLevel(31));
        game.OpenBracket();
        game.Tap("openTrophiesBtn");
        var cups = Scenes.FindAll<TrophyItem>().ToList();
        Assert.Equal(["已夺冠", "参赛中", "未参加"], cups[6..9].Select(cup => cup.State.Value));
        Assert.Equal(30, cups.Select(cup => cup.Logo.Shown).Distinct().Count());
        // The list must have scrolled by itself, as the current cup's middle has to lie within the
        // visible area.
        Assert.True(game.Panel<TrophyPannel>().scrollRect.Node.ContainsScreenPoint(cups[7].Node.ScreenRect.Center));
        game.Tap("TrophyPannel/closeBtn");
        Assert.True(game.CanTap("Promote/StartBtn"));
    }

    /// <summary>Starts the bracket's next match with the five shown and ends it.</summary>
    internal static void PlayBracketMatch(Driver game, bool won)
    {
        game.OpenBracket();
        // On a bracket that shows a defeat or a finished cup this button does not open the
        // line-up, so call this only while the cup is still being played.
        game.Tap("Promote/StartBtn");
        game.Tap("ChangeButton");
        game.Tap("StartButton");
        game.WaitUntil(() => game.IsInMatch);
        EndMatch(game, won);
    }
}
