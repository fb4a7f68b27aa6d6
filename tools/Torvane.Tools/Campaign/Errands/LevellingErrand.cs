namespace Torvane.DevTools;
/// <summary>Trains the most promising hero: with every coin while the team is too weak, and else with small change.</summary>
internal sealed class LevellingErrand(Manager manager) : Errand(manager)
{
    public override bool IsDue => Manager.HasTeam && Squad.BestTrainee is { } hero && IsWanted(hero);

    public override void Run()
    {
        var hero = Squad.BestTrainee!;
        var detail = Hands.OpenHero(hero);
        while (IsWanted(hero))
        {
            Hands.Tap(detail.lvUpBtn);
        }
    }

    private bool IsWanted(heroArg hero) =>
        hero.lv < HeroDisplay.LevelLimit(hero) && Tables.Row<upLvSpendInfo>(hero.lv).m_spend is { } price
        && (Manager.NeedsStrength ? Manager.CanPay(price) : GameHelper.Level > 0 && Manager.IsPocketMoney(price));
}
