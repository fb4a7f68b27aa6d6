/*
 * Drives the fight panel inside the running game with the taps a player would make. A test starts
 * from a saved profile, and usually opens a match with LaneMatch.Start, which returns the panel
 * and can take an attack lead, a dungeon and a callback. The match is then ended by skip,
 * surrender or the tester's button, and the test reads labels, wallet and saved progress. Rewards
 * are booked when the match ends, so values to compare with have to be read before that.
 */
using static Torvane.Tests.LaneMapTests.LaneSteps;

namespace Torvane.Tests.LaneMapTests;

public sealed class FightPanelTests
{
    /// <summary>
    /// Read from the save at each access, so a test must copy it before the step that changes it.
    /// </summary>
    private static long Coins => Saver.getMat(materKind.coin).count;

    /// <summary>
    /// Rewards are stored as negative costs, hence the minus sign. The value follows the current
    /// level and changes as soon as a win raises it.
    /// </summary>
    private static long LevelPrize => -TheMainNumerical.Instance.GetBroadcastContentConfg(GameHelper.Level).Reward![0].count;

    [Fact]
    public void TheOddsShowInStepsWithAVerdictAndAFlame()
    {
        using var game = Driver.Start(Saves.NewClub);
        var bar = LaneMatch.Start(game).odds;
        (float Odds, string Title, string Verdict, float Fill, int Flame)[] cases =
            [(50, "50", "我方均势", 0.5f, 0), (-4, "1", "我方大逆风", 0.95f, 0), (76, "76", "我方顺风", 0.2f, 1), (120, "99", "我方大顺风", 0, 2)];
        foreach (var (odds, title, verdict, fill, flame) in cases)
        {
            World.OddsValue = odds;
            Assert.Equal(($"当前胜率{title}%", verdict), (bar.Tittle.Value, bar.Conclusion.Value));
            Assert.Equal(fill, bar.EconomyGapSlider.FillAmount, 3);
            Assert.Equal((flame == 1, flame == 2), (bar.An1.Node.ActiveSelf, bar.An2.Node.ActiveSelf));
        }
    }

    [Fact]
    public void TheEnemyTakesOneSkillAReportAndAnAdvertRevealsThem()
    {
        using var game = Driver.Start(Saves.Established);
        Saves.Give(LocalMaterial.discern, 50);
        Saves.Give(LocalMaterial.freeAdTimes, 2);
        var panel = LaneMatch.Start(game);
        World.Zanting = true;
        var rich = World.OtherTeamHero[0];
        rich.AllCurrentEconomic = 98_800;
        rich.ShengJi();
        Assert.Equal((2, "100.00K"), (World.SkillLevelEnemy.Count, panel.Red_Economic.Value));
        // Nine more calls bring the list to five skills and no further, with the last one raised
        // to level two.
        Enumerable.Repeat(rich, 9).ToList().ForEach(hero => hero.ShengJi());
        Assert.Equal([1, 1, 1, 1, 2], World.SkillLevelEnemy.Select(skill => skill.LevelNum));

        game.Tap("Open");
        Assert.Equal((2, "50%"), (game.FindAll("Tactic").Count, panel.enemyKills.ValueText.Value));
        var tickets = (int)Saver.getMat(materKind.freeAdTimes).count;
        Assert.True(game.Sees("Video/Ticket"));
        // Two taps reveal all five skills but use up a single ticket, and the ticket sign is gone
        // afterwards.
        game.Tap("Video");
        game.Tap("Video");
        Assert.Equal((5, tickets - 1), (game.FindAll("Tactic").Count, (int)Saver.getMat(materKind.freeAdTimes).count));
        Assert.False(game.Sees("Video/Ticket"));

        // The last skill is the one at level two, so its label can be told apart. It shows while
        // the finger is down and goes on release.
        var icon = game.FindAll("Tactic")[^1].ScreenRect.Center;
        game.Hold(icon);
        Assert.Contains("LV2", game.Texts);
        game.Release(icon);
        Assert.DoesNotContain("LV2", game.Texts);
        game.TapAt(new Vector2(540, 60));
        Assert.False(game.Sees("Video"));
    }

    [Fact]
    public void AMainLineWinIsPaidOnceAndItsAdvertMultipliesIt()
    {
        using var game = Driver.Start(Saves.Established);
        Saves.Give(LocalMaterial.freeAdTimes, 2);
        Saves.Give(LocalMaterial.discern, 30);
        var panel = LaneMatch.Start(game);
        game.Wait(2);
        var (level, coins, prize) = (GameHelper.Level, Coins, LevelPrize);
        game.Tap("Btn_Skip", settle: 0);
        // Reports the win a second time. Level and coins must still have risen just once.
        Messenger.Broadcast(EventConfig.GameOverresults, true);
        Assert.Equal((level + 1, coins + prize, 0), (GameHelper.Level, Coins, (int)Saver.getMat(materKind.discern).count));
        Assert.Equal("00:10", panel.TimeText.Value);

        game.Wait(1.2);
        // The clip name is one character followed by the factor, so a 3 there means threefold.
        var times = int.Parse(panel.bonusSpine.Current()!.Clip.Name[1..]);
        coins = Coins;
        game.Tap(panel.bonusVideo, settle: 0);
        // Completes the advert once more by hand. One prize was paid at the win, so with a factor
        // of 3 and a prize of 100 the advert adds 200 in total, while the message names 300.
        panel.bonusVideo.buttonAdCallback();
        Assert.Equal(coins + ((times - 1) * prize), Coins);
        Assert.StartsWith($"获得了小钱钱:{times * prize} ", game.Tip);
        game.Wait(1);
        Assert.False(panel.IsOpen);
    }

    /// <summary>
    /// At level 4 a weaker team still wins. From level 5 attack decides, and a tie goes to the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(4, -1, true)]
    [InlineData(5, -1, false)]
    [InlineData(5, 0, true)]
    public void ASkipGoesByAttackAfterTheFirstLevels(int level, int lead, bool wins)
    {
        using var game = Driver.Start(Saves.NewClub);
        GameHelper.Level = level;
        var panel = LaneMatch.Start(game, lead);
        game.Tap("Btn_Skip");
        Assert.Equal((wins, !wins, wins ? level + 1 : level), (panel.WinGam.ActiveSelf, panel.LoseGam.ActiveSelf, GameHelper.Level));
    }

    [Fact]
    public void ASurrenderEndsTheStreakAndTheAdviceLeadsOn()
    {
        using var game = Driver.Start(Saves.Established);
        UserFileData.GetInstance().SetIntForKey(ConfigName.ConsecutiveVictory, 3);
        var panel = LaneMatch.Start(game, lead: 900);
        Assert.False(game.Sees("passButton"));
        // Surrendering takes two taps, one to open the question and one to confirm it. The stored
        // streak of 3 must then be 0.
        game.Tap("surrenderOpenButton");
        game.Tap("surrenderSureButton", settle: 1.5);
        Assert.Equal((false, 0), (World.IsGameing, UserFileData.GetInstance().GetIntForKey(ConfigName.ConsecutiveVictory)));

        game.Tap("way1", settle: 2.5);
        Assert.False(panel.IsOpen);
        Assert.True(game.Sees(ConfigName.mainScene_UIHero));
    }

    [Fact]
    public void ADungeonSpendsOneTryAMatchAndPaysOnlyAWin()
    {
        using var game = Driver.Start(Saves.NewClub);
        // The reward field gives material 1, the coins, with -75, which pays 75 because rewards
        // are negative costs.
        var dungeon = new FubenData("1,900,20,20,20,20,20,Mat=1_-75,Icon/mat/1.png,,,,,,".Split(','));
        var (tries, coins) = (0, Coins);
        // The first round is lost by one point and the second is a tie, which wins. Both use up a
        // try, and the repeated result message must not pay again. The main level stays at 0.
        foreach (var lead in new[] { -1, 0 })
        {
            var panel = LaneMatch.Start(game, lead, dungeon, () => tries++);
            game.Tap("Btn_Skip");
            Messenger.Broadcast(EventConfig.GameOverresults, true);
            Assert.False(game.Sees("bonusVideo"));
            panel.Close();
        }

        Assert.Equal((2, coins + 75, 0), (tries, Coins, GameHelper.Level));
    }

    [Fact]
    public void HeroesWonInADungeonStandCentredInTheirRow()
    {
        using var game = Driver.Start(Saves.NewClub);
        var option = Tables.All<astrologyFuncInfo>().Keys.First();
        var panel = LaneMatch.Start(game, dungeon: new FubenData($"1,900,20,20,20,20,20,ast={option}_2:1,,,,,,,".Split(',')));
        game.Tap("Btn_Skip");

        // Two of the five places are filled, and the padding shifts them to the middle. Without
        // coins in the reward the coin row is hidden.
        Assert.Equal([true, true, false, false, false], panel.IconWin.Node.Children.Select(place => place.ActiveSelf));
        Assert.Equal((180f, false), (panel.IconWin.Padding.X, panel.coinRow.ActiveSelf));
    }

    [Fact]
    public void TheMapOutlivesItsSceneAndServesTheNextPanel()
    {
        using var game = Driver.Start(Saves.NewClub);
        LaneMatch.Start(game);
        LaneMatch.PlayTo(game, 100);
        game.Tap("Btn_Skip");
        var world = World;
        UIHelper.loadScene(SceneNames.Club, null);
        // Waits for the old scene to go first, since otherwise the wait for the club could be met
        // before the change has begun.
        game.WaitUntil(() => !game.IsInClub);
        game.WaitForClub();

        var panel = LaneMatch.Start(game);
        game.Tap("explainButton", settle: 2.5);
        Assert.True(game.Sees("ImageExplain"));
        game.Wait(1);
        Assert.False(game.Sees("ImageExplain"));
        Assert.Same(world, World);
        // The world object is the same as before, but its clock has started over instead of going
        // on from 100.
        Assert.StartsWith("00:1", panel.TimeText.Value);
    }

    [Fact]
    public void AMissingLineUpLeavesTheHeadsBlank()
    {
        using var game = Driver.Start(Saves.NewClub);
        // Opens the panel directly, without the steps that hand over a line-up.
        UIManager.GetInstance().ShowUIForms(ConfigName.FightPanel);
        game.WaitUntil(game.IsOpen<FightPanel>);
        game.Wait(6);
        Assert.All(game.Panel<FightPanel>().liveMag.gamePlayerItemMags, head => Assert.False(head.Icon.Enabled));
    }

    [Fact]
    public void TheTesterMayPassAndTheWinLeadsToTheBracket()
    {
        using var game = Driver.Start(Saves.Established);
        // The name must be set before the match starts, as it decides whether the pass button
        // appears. With a lead of -900 a skip would lose, so the win comes from the button.
        UserFileData.GetInstance().SetStringForKey("GamePlayerName", Settings.Current.TesterAccessCode);
        var level = GameHelper.Level;
        LaneMatch.Start(game, lead: -900);
        game.Tap("passButton", settle: 1.5);
        Assert.Equal((level + 1, false), (GameHelper.Level, World.IsGameing));

        game.TapAt(new Vector2(60), settle: 2.5);
        Assert.True(game.Sees(ConfigName.PromotePanel));
    }

    [Fact]
    public void AnInformationTabAnnouncesItselfOnlyWhileItIsShown()
    {
        using var game = Driver.Empty();
        var toggle = Node.Create("tab").Add(new Toggle { IsOn = false });
        toggle.Node.Add(new battleSelectTypeObj { type = battleSelectInfo.heroInfo });
        List<battleSelectInfo> heard = [];
        GEM.instance.AddEvent<battleSelectInfo>(GameEventEnum.BattleInfoType, heard.Add);

        toggle.IsOn = true;
        toggle.Node.SetActive(false);
        Assert.False(toggle.IsOn);

        // The node is inactive now, so switching the tab on adds no second announcement to the one
        // heard while it was shown.
        toggle.IsOn = true;
        Assert.Equal([battleSelectInfo.heroInfo], heard);
    }
}
