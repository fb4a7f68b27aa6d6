using Torvane.DevTools;

namespace Torvane.Tests.CampaignTests;

/// <summary>How the campaign judges the play in which no match is open.</summary>
public class LockoutTests
{
    [Fact]
    public void PlayWithoutAnOpenMatchAddsUpAcrossVisitsUntilOneOpensAndFailsTheCampaignPastFortyFiveMinutes()
    {
        var lockouts = new Lockouts();
        Assert.Equal(Outcome.Open, PaceGoals.Lockout(lockouts, day: PaceGoals.MidGameDay - 1).Outcome);

        // The evening's visit and the next morning's are one stretch; a match ends it, and the next stretch starts from nothing.
        lockouts.Note(3, 25 * 60, isMatchOpen: false, "club 16, level 104");
        lockouts.Note(4, 15 * 60, isMatchOpen: false, "club 16, level 104");
        lockouts.Note(4, 90, isMatchOpen: true, "club 17, level 104");
        lockouts.Note(4, 30 * 60, isMatchOpen: false, "club 17, level 108");
        Assert.Equal((Outcome.Met, "at most 40 minutes, from day 3 at club 16, level 104"), Judged(lockouts, day: 4));

        lockouts.Note(5, 10 * 60, isMatchOpen: false, "club 17, level 108");
        Assert.Equal((Outcome.Met, "at most 40 minutes, from day 3 at club 16, level 104"), Judged(lockouts, day: 5));
        lockouts.Note(5, 6 * 60, isMatchOpen: false, "club 17, level 108");
        Assert.Equal((Outcome.Missed, "at most 46 minutes, from day 4 at club 17, level 108"), Judged(lockouts, day: 5));

        // However the campaign goes on, that stretch was too long.
        lockouts.Note(6, 60, isMatchOpen: true, "club 18, level 108");
        Assert.Equal(Outcome.Missed, PaceGoals.Lockout(lockouts, day: 6).Outcome);
    }

    private static (Outcome, string) Judged(Lockouts lockouts, int day) =>
        PaceGoals.Lockout(lockouts, day) is var verdict ? (verdict.Outcome, verdict.Measured) : default;
}
