/*
 * Plays single blows, kills, income, dragons and range markers in a running lane match and checks
 * the numbers they leave behind. A test opens its own match with Start, writes straight into the
 * shared World, then lets Blue, Red or a tower act. World.TimeNum is moved by hand, and frames run
 * only where the world has to notice the change.
 */
using static Torvane.Tests.LaneMapTests.LaneSteps;

namespace Torvane.Tests.LaneMapTests;

public sealed class LaneCombatTests
{
    [Fact]
    public void OnlyAHeroDodgesHasDefenceAndCounters()
    {
        // A chance of 1 makes its factor certain and a chance of 0 turns it into 1, so luck cannot
        // move the expected numbers.
        using var game = Start();
        (World.expressionStrAtk1, World.expressionStrAtkCritical1, World.expressionStrDef1) = ("100", "1|2", "30");
        (World.expressionStrAtk2, World.expressionStrAtkCritical2, World.expressionStrDef2) = ("12000", "0|2", "5");
        (World.expressionStrDefInvincible1, World.expressionStrCounter1) = ("1|0.5", "0.25");
        (World.expressionStrDefInvincible2, World.expressionStrCounter2) = ("1|0", "1");
        Assert.Equal((10200f, 0f), CombatFormulas.Hit(Blue, onHero: false));

        var (ours, theirs) = (Blue.BloodNum, Red.BloodNum);
        Blue.Strike(Red);
        // The 70 agrees with 100 doubled by the critical, halved by the dodge and lowered by 30;
        // the 25 is a quarter of 100.
        Assert.Equal((ours - 25, theirs - 70), (Blue.BloodNum, Red.BloodNum));
    }

    /// <summary>
    /// A gap of exactly 60 seconds still counts as close: at 61 Blue's list loses rows 16 and 17
    /// but keeps 8, 9 and 10.
    /// </summary>
    [Theory]
    [InlineData(true, 60, "8 9 16 10 17")]
    [InlineData(true, 61, "8 9 10")]
    [InlineData(false, 60, "20 20 20 22 20 10")]
    public void FourKillsAreCommentedByStreakAndByHowCloseTheyCome(bool byBlue, int secondsApart, string rows)
    {
        using var game = Start();
        var (killer, victim) = byBlue ? (Blue, Red) : (Red, Blue);
        List<string> said = [];
        Messenger.AddListener<int, string>(EventConfig.BoBO, (_, line) => said.Add(line));
        for (var kill = 0; kill < 4; kill++)
        {
            World.TimeNum += secondsApart;
            killer.StrikeKillPeople(victim);
        }

        Assert.Equal(rows.Split(' ').Select(row => TheLive.Instance.GetBroadcastContentConfg(int.Parse(row)).TheTextContent), said);
    }

    [Fact]
    public void ASideEarnsItsOwnBonusesUntilTheSkillsAreReset()
    {
        using var game = Start();
        (World.EvenySecondGetMonery, World.KillBounty_R) = (4, 50);
        var (start, bounty) = (Blue.AllCurrentEconomic, Blue.Economic);
        Blue.ASecondIncome(6);
        Red.ASecondIncome(6);
        Red.StrikeKillPeople(Blue);
        // Blue gains 6 + 4. Red, measured from the same starting sum, gains 6 without the 4, then
        // Blue's bounty and its own 50.
        Assert.Equal((start + 10, start + 6 + bounty + 50), (Blue.AllCurrentEconomic, Red.AllCurrentEconomic));

        World.SkillsInit();
        Assert.Equal((0, 0), (World.EvenySecondGetMonery, World.KillBounty_R));
    }

    [Theory]
    [InlineData(0, true, 1, 600, "我方击杀小龙")]
    [InlineData(1, false, -3, 900, "敌方击杀大龙")]
    public void ADragonMovesTheOddsAndComesBack(int which, bool byBlue, int points, int wait, string news)
    {
        using var game = Start();
        World.TimeNum = 720;
        game.Frames(2);
        var (dragon, odds) = (World.Dragons[which], World.OddsValue);
        Kill(dragon, by: byBlue ? Blue : Red);
        Assert.Equal((odds + points, news), (World.OddsValue, game.Panel<FightPanel>().BigEventText.Value));

        // Stopping one second short pins the return to the full wait, 600 or 900 seconds.
        World.TimeNum += wait - 1;
        game.Frames();
        Assert.True(dragon.IsDead);
        World.TimeNum += 1;
        game.Frames();
        Assert.Equal((false, 1f), (dragon.IsDead, dragon.BloodShare));
    }

    [Fact]
    public void ARangeMarkerGoesOutAfterItsTime()
    {
        using var game = Start();
        var tower = (Tower_Mag)World.R_Central_Build[^1];
        var marker = tower.Node.Find(Tower_Mag.MarkerName)!;
        tower.Get<BuildColliderMag>()!.IsShowGam = true;
        game.Wait(1.9);
        Assert.True(marker.ActiveSelf);
        game.Wait(0.2);
        Assert.False(marker.ActiveSelf);

        Blue.Strike(tower);
        // Called by hand so that no game time passes and the tower's own TimeNum decides when the
        // marker goes out.
        tower.OnUpdate();
        Assert.True(marker.ActiveSelf);
        tower.TimeNum = 3;
        tower.OnUpdate();
        Assert.False(marker.ActiveSelf);
    }
}
