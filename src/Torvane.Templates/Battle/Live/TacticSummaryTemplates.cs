/*
 * Builds the panel that sums up a tactic's outcome, and registers the picture of each sign under
 * the address by which the battle code asks for it. The panel receives its plates, text and items
 * as fields to fill.
 */
namespace Torvane.Templates;

/// <summary>The summary of a tactic's outcome, and the signs of the tactics.</summary>
internal sealed class TacticSummaryTemplates : ITemplateSet
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIBattleBehavResult, Summary);
        foreach (var sign in Enum.GetValues<FingerGuessingGame>())
        {
            // The address comes from BattleCtrl itself, so the two cannot drift apart. Each pass
            // has its own sign, so the delayed builder draws the right one.
            catalogue.Asset(BattleCtrl.OrderPropertyToPic(new behaviorInfo { type = (int)sign }), () => Art(StrategyItem.SignOf(sign)));
        }
    }

    private static Node Summary() => Panel<UIBattleBehavResult>(panel => Layer(
        Veil(),
        TapArea().As(out panel.bgBtn),
        Sunburst(760, Palette.BrightLine).At(0, 330),
        Plate("ZLcg").At(0, 330).As(out panel.battleResBg),
        Plate("win").At(0, 130).As(out panel.battleBehavBg)
            .Holding(Label("", TextSize.Title).Wide(580).At(0, 10).As(out panel.battleBehavTxt)),
        Column(
            Space.Medium,
            Item("skull").As(out panel.arrowItemBg),
            Item("tower").As(out panel.towerItemBg),
            Item("coin").As(out panel.benfitItemBg)).At(0, -140)));

    private static Node Plate(string name) => Picture($"{UIBattleBehavResult.picPath}{name}.png");

    /// <summary>
    /// The label starts 150 from the left to stay clear of the icon.
    /// </summary>
    private static Node Item(string icon) =>
        Plate("ZLblueStick").Holding(Icon(icon, 76).Pin(Edge.Left, 72), Label("", TextSize.Large).Fill(150, 0, 40, 0));
}
