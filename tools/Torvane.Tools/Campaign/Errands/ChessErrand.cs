namespace Torvane.DevTools;

/// <summary>
/// Plays a match of auto-chess a visit while the day's tries last, and exchanges its coins for heroes whom the club has never had.
/// </summary>
internal sealed class ChessErrand(Manager manager) : Habit(manager, Every.Visit)
{
    public const string Activity = "auto-chess game";

    private const double MatchSeconds = 6 * Seconds.PerMinute;

    protected override bool IsReady =>
        Saver.GetPlayerLevel() >= Fuben.FirstSlotClubLevel && Saver.fightNum > 0 && Manager.SecondsLeft > MatchSeconds;

    protected override void Keep()
    {
        var player = new ChessPlayer(Game).Start();
        var panel = player.Panel;
        Manager.Measure(Activity, () =>
        {
            while (panel.uiState != heroFightState.endState)
            {
                player.PlayRound();
            }

            Hands.Tap(panel.endBtn);
        });
        var newcomers = Tables.All<chessShopInfo>().Values.Where(offer => !Squad.IsCollected(offer.m_goods![0].id));
        if (newcomers.LastOrDefault() is { } wanted && Manager.CanPay(wanted.m_cost))
        {
            Hands.Tap(panel.shopBtn);
            Hands.TapInList<chessShopObj>(
                Game.Panel<UIFightShop>().scrollRect, offer => offer.kindName.Value == wanted.kindName, offer => offer.changeBtn);
        }
    }
}
