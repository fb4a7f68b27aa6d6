namespace Torvane.DevTools;
/// <summary>Answers the light over a seat. Closing the event takes its plain award.</summary>
internal sealed class SeatEventErrand(Manager manager) : Errand(manager)
{
    public override bool IsDue => LitSeat is not null;

    private static chairObj? LitSeat => Array.Find(SeatSteps.All, seat => seat.light.ActiveSelf);

    public override void Run() => Hands.Tap(LitSeat!.btn);
}
