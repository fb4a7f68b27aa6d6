/*
 * Plays the seven-day sign-in through its panel, red dot and award boxes, over restarts,
 * suspensions and time zones. Opening the panel signs the day, which raises signCount and puts out
 * the dot. The award is tracked apart from that: isGetAward stays true while a box is still owed,
 * also across a restart. The tests therefore check the day count and the holdings together, to
 * catch a day signed twice as well as an award lost or paid twice.
 */
namespace Torvane.Tests.ProgressTests;

/// <summary>The sign-in week, played over days and restarts.</summary>
public class SignInTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Read from the save at each use, so a copy must be taken before the step whose gain is
    /// measured.
    /// </summary>
    private static (int Gems, int Heroes) Holdings => (Saver.GetLoaclmaterial(LocalMaterial.gem), Saver.heroData.Count);

    private static bool IsDotLit => Scenes.FindFirst<signTip>()!.tipObj.ActiveSelf;

    [Fact]
    public void EightDaysEachPayOnceHoweverOftenTheGameRestarts()
    {
        // Each entry holds the expected signCount and the gems and heroes gained that day. The
        // eighth starts the week again at day 1.
        using var game = Driver.Start(Saves.NewClub);
        (int Day, int Gems, int Heroes)[] week =
            [(1, 0, 0), (2, 0, 1), (3, 80, 0), (4, 0, 0), (5, 0, 0), (6, 120, 0), (7, 200, 1), (1, 0, 0)];
        // The coins are checked once, at the end: 20 + 20 + 20 + 30 + 60 = 150 minutes of income.
        // CalOfflineReward gives a negative amount, so subtracting it adds coins.
        var coins = Saver.GetLoaclmaterial(LocalMaterial.coin);
        foreach (var (day, gems, heroes) in week)
        {
            var before = Holdings;
            Assert.True(IsDotLit);

            // Every box is left by quitting, before the panel is dismissed.
            do
            {
                OpenPanel(game);
                // On the hero day the box is left untouched, and quitting alone has to settle it;
                // otherwise isGetAward would stay true and the loop would not end.
                if (day != SignInWeek.HeroDay)
                {
                    game.Tap("awardBtn");
                }

                game.Restart();
                // The day remains signed even while a box is still owed, so a further pass of the
                // loop must not light the dot again.
                Assert.False(IsDotLit);
            }
            while (Saver.isGetAward);

            Assert.Equal((day, (before.Gems + gems, before.Heroes + heroes)), (Saver.signCount, Holdings));
            game.Restart(away: Day);
        }

        // Twenty minutes of income on the first day, twice, and with the hero; thirty on the fourth and sixty on the seventh.
        Assert.Equal(coins - (150 * Saver.CalOfflineReward(true)), Saver.GetLoaclmaterial(LocalMaterial.coin));
    }

    [Fact]
    public void TheLastDayDropsABoxForEachGoodsAndASecondVisitPaysNothing()
    {
        // With six days signed, opening the panel signs the seventh.
        using var game = Driver.Start(Saves.NewClub.And(_ => Saver.signCount = 6));
        OpenPanel(game);
        // The boxes come in this order: hero, gems, coins. The cast to long makes the product of
        // minutes and income a 64-bit one.
        foreach (var text in new[] { "新选手加盟\n云汐", "恭喜获得\n钻石×200", $"恭喜获得\n60分钟收益\n金币×{Math.Abs(60 * (long)Saver.CalOfflineReward(true))}" })
        {
            game.Tap("awardBtn");
            Assert.False(game.CanTap("awardBtn"));
            Assert.Equal(text, game.Panel<UISignIn>().getText.Value);
            game.Wait(1);
            game.Tap("blankBtn");
        }

        Assert.Equal(("白银", 6), (Saver.heroData[^1].heroScore, game.Texts.Count(text => text == "已领取")));
        game.Tap("UISignIn/closeBtn");
        game.TapInSideBar("Btn_Sign");
        game.Wait(1);
        Assert.False(game.Sees("receivePanel"));
    }

    [Fact]
    public void TheWeekAndTheSignedDayShowForASecondBeforeTheBoxCoversThem()
    {
        using var game = Driver.Start(Saves.NewClub.And(_ => Saver.signCount = 2));
        game.TapInSideBar("Btn_Sign");
        // The tap has already used up its settle time, so this waits for the rest of one second.
        game.Wait(1 - Driver.SettleSeconds);
        var receiving = Scenes.FindAll<signinCardObj>().Single(card => card.selectImg.Node.ActiveInHierarchy);
        Assert.Equal(("第三天", "钻石×80", false), (receiving.dayDestxt.Value, receiving.receiveTxt.Value, game.Sees("receivePanel")));
        Assert.Equal(6, game.Texts.Count(text => text.StartsWith('第') && text.EndsWith('天')));

        game.Wait(1);
        Assert.True(game.CanTap("awardBtn"));
    }

    [Fact]
    public void ADayToComeSaysHowManySignInsAwayItIs()
    {
        using var game = Driver.Start(Saves.NewClub.And(_ => Saver.signCount = 2));
        OpenPanel(game);
        game.Tap("awardBtn");
        game.Wait(1);
        game.Tap("blankBtn");
        var cards = Scenes.FindAll<signinCardObj>().ToDictionary(card => card.dayDestxt.Value);
        // Day 3 has just been signed, so day 5 is 5 - 3 = 2 sign-ins away and day 4 is one.
        foreach (var (day, tip) in new[] { ("第五天", "再签到2天即可领取"), ("第四天", "再签到1天即可领取"), ("第一天", "已领取") })
        {
            game.Tap(cards[day].cardBtn);
            Assert.Equal(tip, game.Tip);
            // Gives each tip time to go before the next card is tapped.
            game.Wait(2.2);
        }
    }

    [Fact]
    public void MidnightLightsTheDotAndABoxLeftShutSurvivesARevealAndTheNextDay()
    {
        using var game = Driver.Start(Saves.NewClub.And(_ => Saver.signCount = 2));
        var gems = Holdings.Gems;
        OpenPanel(game);
        game.Restart();
        // Another reveal is opened and closed here, which must not clear the award still owed from
        // day 3.
        game.Open(ConfigName.UISecondAward, Saver.heroData[0]);
        game.Wait(1.2);
        game.Tap("maskBtn");
        Assert.True(Saver.isGetAward);

        // The game is suspended rather than restarted, so the running scene itself has to notice
        // the new day.
        game.Suspend(Day);
        game.Wait(1);
        Assert.True(IsDotLit);
        OpenPanel(game);
        // The 80 gems of day 3 are paid without a tap on their box, and day 4 adds none.
        Assert.Equal((4, gems + 80), (Saver.signCount, Holdings.Gems));
    }

    [Fact]
    public void WestOfGreenwichAReturnGrantsNoSecondSignIn()
    {
        // With local time behind UTC, the local and the UTC date differ for part of the day; a
        // return on the same day must still count as one sign-in.
        var host = new HeadlessHost { Zone = HeadlessHost.ZoneAt(-8) };
        using var game = Driver.Start(Saves.NewClub, host);
        OpenPanel(game);
        game.Restart();
        OpenPanel(game);
        Assert.Equal(1, Saver.signCount);
    }

    /// <summary>
    /// Leaves the panel open with the day signed and its award box due. The offline earnings panel
    /// is closed first, since a return to the game can bring it up. A card clip of 2 seconds, for
    /// example, gives a wait of 1.2.
    /// </summary>
    private static void OpenPanel(Driver game)
    {
        if (game.IsOpen<UIOfflineEarnings>())
        {
            game.Panel<UIOfflineEarnings>().Close();
            game.Wait(Driver.SettleSeconds);
        }

        // The award comes half-way through the signed day's card.
        game.TapInSideBar("Btn_Sign");
        game.Wait((game.Panel<UISignIn>().signInCardAniClip.Length / 2) + 0.2);
    }
}
