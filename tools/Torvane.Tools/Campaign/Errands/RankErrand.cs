namespace Torvane.DevTools;
/// <summary>Looks at the ranking, which pays for a new best rank.</summary>
internal sealed class RankErrand(Manager manager) : Habit(manager, Every.Day)
{
    protected override void Keep()
    {
        var ranking = Hands.Enter<UIRank>("Btn_Rank");
        if (ranking.rankTip.ActiveSelf)
        {
            Hands.Tap(ranking.rankTipCloseBtn);
        }
    }
}
