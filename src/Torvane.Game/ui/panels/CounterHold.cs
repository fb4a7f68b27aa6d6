namespace Torvane.UI;

/// <summary>
/// Panels that reveal what the club has just been paid hold back what the top bar's counters have gained, so that a chest's coins
/// or a new level's gems are seen to arrive when they are revealed, not behind the reveal; a price still shows at once. A panel on
/// its way holds them too, since a purchase pays before its reveal has loaded. The counters count up once nothing holds them.
/// </summary>
public static class CounterHold
{
    private static readonly HashSet<UIBase> Holders = [];

    /// <summary>Whether the top bar should leave its counters as they are for now.</summary>
    public static bool IsHeld
    {
        get
        {
            Holders.RemoveWhere(panel => !panel.IsAlive() || !panel.IsOpen);
            return Holders.Count > 0 || UIHelper.IsPanelOnItsWay;
        }
    }

    /// <summary>Taken as a holding panel shows, before it pays.</summary>
    public static void Take(UIBase panel) => Holders.Add(panel);

    /// <summary>A panel lets go when its reward is in sight; it also lets go by closing.</summary>
    public static void Let(UIBase panel) => Holders.Remove(panel);
}
