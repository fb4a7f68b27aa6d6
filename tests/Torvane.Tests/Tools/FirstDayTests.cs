/*
 * Plays one seeded campaign day, then checks its pace goals and the levels it leaves in the game's
 * statics.
 */
using Torvane.DevTools;

namespace Torvane.Tests.CampaignTests;

public class FirstDayTests
{
    [Fact]
    public void TheFirstDayFollowsTheTutorialAndGoesOnToTheFirstCups()
    {
        using var campaign = new Campaign(seed: 1, TextWriter.Null);

        campaign.Play(days: 1);

        // An Outcome.Open verdict passes here, since a goal may still be undecided after one day.
        Assert.DoesNotContain(PaceGoals.Judge(campaign.Chronicle), verdict => verdict.Outcome == Outcome.Missed);
        Assert.InRange(GameHelper.Level, Fuben.LaterSlotCups * League.Rounds, 7 * League.Rounds);
        Assert.InRange(Saver.GetPlayerLevel(), 4, Fuben.FirstSlotClubLevel);
        Assert.Equal(GameHelper.Level, campaign.Chronicle.Wins);
    }
}
