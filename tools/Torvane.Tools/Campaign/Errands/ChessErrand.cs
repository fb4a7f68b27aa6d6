namespace Torvane.DevTools;

/// <summary>Plays one match of auto-chess a day, and exchanges its coins for heroes whom the club has never had.</summary>
internal sealed class ChessErrand(Manager manager) : Habit(manager, Every.Day)
{
    private const double MatchSeconds = 6 * Seconds.PerMinute;

    protected override bool IsReady => Saver.GetPlayerLevel() >= Fuben.FirstSlotClubLevel && Manager.SecondsLeft > MatchSeconds;

    protected override void Keep()
    {
        var player = new ChessPlayer(Game).Start();
        var panel = player.Panel;
        while (panel.uiState != heroFightState.endState)
        {
            player.PlayRound();
        }

        Hands.Tap(panel.endBtn);
        var newcomers = Tables.All<chessShopInfo>().Values.Where(offer => !Squad.IsCollected(offer.m_goods![0].id));
        if (newcomers.LastOrDefault() is { } wanted && Manager.CanPay(wanted.m_cost))
        {
            Hands.Tap(panel.shopBtn);
            Hands.TapInList<chessShopObj>(
                Game.Panel<UIFightShop>().scrollRect, offer => offer.kindName.Value == wanted.kindName, offer => offer.changeBtn);
        }
    }
}
