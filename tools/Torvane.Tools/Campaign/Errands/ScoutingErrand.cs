namespace Torvane.DevTools;

/// <summary>Looks at what the scouts have found, signs heroes whom the club has never had, and sends the scouts out again.</summary>
internal sealed class ScoutingErrand(Manager manager) : Habit(manager, Every.Visit)
{
    /// <summary>A search pays the hero on the card that its one look turns, less the price of his contract.</summary>
    public const string Activity = "scouting search";

    /// <summary>A scout may take a quarter of what the club has.</summary>
    private const int StockPerPrice = 4;

    protected override void Keep()
    {
        var panel = Hands.Enter<UIAstrology>("Btn_Astrology");
        foreach (var scout in Tables.All<astrologyInfo>().Values)
        {
            astrologyState State() => Saver.searchData.Find(search => search.index == scout.id)?.state ?? astrologyState.unlock;

            var price = scout.m_unLock![0];
            if (State() == astrologyState.unlock && Manager.CanPay([price with { count = price.count * StockPerPrice }]))
            {
                Press(panel, scout, button: 0);
                Hands.AgreeToGems();
            }
            else if (State() is astrologyState.search or astrologyState.searchEnd)
            {
                Press(panel, scout, button: 0);
                SeeResult();
                Hands.Uncover(panel.backBtn);
            }

            if (State() == astrologyState.free)
            {
                Press(panel, scout, button: 0);
                Press(panel, scout, button: 1);
            }
        }
    }

    /// <summary>Taps a button of the view that a scout's slot shows at present.</summary>
    private void Press(UIAstrology panel, astrologyInfo scout, int button) => Hands.TapInList<astrologyObj>(
        panel.scrollRect,
        slot => slot.Node.Name == $"Scout{scout.id}",
        slot => slot.stateObj.First(view => view.state == slot.state).btn[button]);

    private void SeeResult()
    {
        var reveal = Game.Panel<UIGetAward>();
        Hands.Tap("UIGetAward/chestBtn");
        Hands.WaitUntil(() => reveal.cancelBtn.Node.ActiveSelf, "the cards");
        var card = Game.RevealCards()[0];
        Hands.Tap(card.btn);
        Hands.Tap(reveal.maskBtn);
        var (hero, buttons) = (card.arg!.KnownHero!, Game.Panel<UIHeroDes>().btnList[0].btn);
        var (income, contract) = (Manager.IncomePerMinute, Saver.GetHeroDesData(hero).reduce ?? []);
        var worth = Worth.Hero(hero, income) + contract.Sum(price => Worth.Coins(price, income));
        Manager.Note(Activity, worth, $"{hero.heroScore} {Squad.RowOf(hero).rarity}*, {Worth.AsHighFromABox(hero) * 100:0}% of boxed ones as high");
        if (!Squad.IsCollected(hero.id) && Manager.CanPay(contract))
        {
            Hands.Tap(buttons[1]);
        }
        else
        {
            Hands.Tap(buttons[0]);
            Hands.Tap(reveal.cancelBtn);
        }
    }
}
