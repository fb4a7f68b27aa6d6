namespace Torvane.DevTools;
/// <summary>The seats of the club room, and the way to their panel.</summary>
internal static class SeatSteps
{
    public static chairObj[] All => Scenes.FindFirst<UIBottom>()!.chairObjArr;

    public static IEnumerable<chairObj> Open => All.Where(seat => seat.curIndex == 0 || seat.IsUnlockChair);

    /// <summary>Opens a seat's panel, dealing with what a tap there may bring up first: the first seat's cover, or an event.</summary>
    public static UIScheduleNew OpenSeat(this Hands hands, chairObj seat)
    {
        while (Scenes.FindFirst<UIScheduleNew>() is not { IsOpen: true })
        {
            hands.GoHome();
            hands.Tap(seat.IsUnlockChair ? seat.btn : seat.iceBlockBtn);
        }

        return Scenes.FindFirst<UIScheduleNew>()!;
    }
}
