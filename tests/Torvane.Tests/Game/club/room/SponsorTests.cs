/*
 * Follows the sponsor's visits to the club, which hang on a match count saved under
 * Sponsors.GameNum: at one he stays idle, at two he comes in, and answering him sets it back to
 * zero. AfterMatches writes that count, so a test need not play all the matches.
 */
namespace Torvane.Tests.ClubTests;

public class SponsorTests
{
    [Fact]
    public void OneMatchIsNotEnoughForAVisit()
    {
        using var game = Driver.Start(AfterMatches(1));
        game.Idle(4);
        Assert.Equal((Sponsors.RoleState.Idle, 1), (game.Panel<Sponsors>().roleState, SaveStore.Load(Sponsors.GameNum, 0)));
    }

    [Fact]
    public void HeComesInWhenTheClubReturnsFromItsSecondMatch()
    {
        using var game = Driver.Start(AfterMatches(1));
        Assert.NotEqual(Sponsors.RoleState.Stay, Scenes.FindFirst<Sponsors>()?.roleState);
        game.StartMatch();
        game.SkipMatch();
        game.LeaveResult();

        game.WaitUntil(() => game.Panel<Sponsors>().roleState == Sponsors.RoleState.Stay);
    }

    [Theory]
    [InlineData("adBtn", 5)]
    [InlineData("closeBtn", 0)]
    public void HeWaitsForAnAnswerAndThenLeaves(string answer, int minutesPaid)
    {
        using var game = Driver.Start(AfterMatches(2));
        var sponsor = game.Panel<Sponsors>();
        game.Wait(1);
        game.Tap(sponsor.button, settle: 1.5);
        Assert.False(game.IsOpen<UISponsor>());

        // CalOfflineReward is negative, so subtracting five minutes of it raises the expected
        // coins.
        var expected = RoomPlay.Coins - (minutesPaid * Saver.CalOfflineReward(true));
        game.Tap(sponsor.button);
        // A double tap must still pay once.
        game.TapTwice(game.Find("UISponsor/" + answer).Require<Button>());
        game.Idle(2);
        Assert.False(game.CanTap("Sponsor/button"));
        game.Restart();
        // The default of -1 tells a saved zero from a missing count.
        Assert.Equal((expected, 0), (RoomPlay.Coins, SaveStore.Load(Sponsors.GameNum, -1)));
    }

    private static StartingSave AfterMatches(int count) => Saves.Rookie.WithEmptySeats().And(_ => SaveStore.Save(Sponsors.GameNum, count));
}
