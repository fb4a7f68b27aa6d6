/*
 * Runs in two phases, up to the first match and then through it, each alternating between
 * following the game and pausing at guide steps to read. The result is noted before the way back
 * to the club, which differs for a win and a loss.
 */
namespace Torvane.DevTools;

/// <summary>Follows the tutorial from the first start to the end of the first match, taking the time to read it.</summary>
internal sealed class TutorialErrand(Manager manager) : Errand(manager)
{
    private const double ReadingSeconds = 3;

    public override bool IsDue => Manager.Chronicle.FirstMatchSeconds is null;

    public override void Run()
    {
        while (!Game.IsInMatch)
        {
            Game.FollowGuidesUntil(() => Game.IsInMatch || Guides.Step is { dialog: not "" });
            Read();
        }

        Manager.Chronicle.NoteMatchStart();
        while (!LiveMatch.IsOver)
        {
            Game.PlayMatchUntil(() => LiveMatch.IsOver || UIGuide.IsGuiding);
            Read();
        }

        // Must be read while the result is still showing, since both branches below leave it.
        var won = Game.IsOpen<UIWin>();
        Manager.Chronicle.NoteMatch(won);
        if (won)
        {
            Game.FollowGuidesUntil(() => Game.IsInClub);
            Game.WaitForClub();
        }
        else
        {
            Game.LeaveResult();
        }
    }

    private void Read()
    {
        if (Guides.Step is { } step)
        {
            Hands.Pause(step.dialog == "" ? 0 : ReadingSeconds);
            // Waits for the step to change, so that the callers' loops don't read the same one
            // twice.
            Game.FollowGuidesUntil(() => Guides.Step != step);
        }
    }
}
