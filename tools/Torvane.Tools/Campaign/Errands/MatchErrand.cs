/*
 * Plays one main-line match through to its result and records it, provided more than 80 seconds of
 * the visit remain.
 */
namespace Torvane.DevTools;

/// <summary>Plays the next main-line match, and watches all of it.</summary>
internal sealed class MatchErrand(Manager manager) : Errand(manager)
{
    private const double MatchSeconds = 80;

    public override bool IsDue => Manager.SecondsLeft > MatchSeconds && Manager.WantsMatch;

    public override void Run()
    {
        Game.StartMatch();
        var won = Game.PlayMatchToEnd();
        Game.LeaveResult();
        Manager.Chronicle.NoteMatch(won);
        if (!won)
        {
            // A loss at strength 1000 rules out a rematch at this level below 1020, until the next
            // visit.
            Manager.NoteDefeat();
        }
    }
}
