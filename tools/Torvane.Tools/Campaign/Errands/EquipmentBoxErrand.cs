/*
 * Buys equipment boxes until the gems run down to a reserve, which applies only once the club owns
 * as many pieces as a team has heroes.
 */
namespace Torvane.DevTools;
/// <summary>Spends the gems that the hero boxes can spare on equipment.</summary>
internal sealed class EquipmentBoxErrand(Manager manager) : Errand(manager)
{
    private const int GemsKeptForHeroes = 200;

    /// <summary>
    /// At a price of 50, a club with enough pieces needs 250 gems, and one with fewer needs just
    /// 50. Run asks this again after each box, so the reserve can come into force midway.
    /// </summary>
    public override bool IsDue => Saver.GetPlayerLevel() >= TorvaneMain.EquipmentLevel && !League.IsComplete
        && Data.i.gem >= Saver.EquipMysteryBoxData.price + (Saver.EquipmentDic.Count < GameConst.TeamSize ? 0 : GemsKeptForHeroes);

    public override void Run()
    {
        var panel = Hands.Enter<UIEquipMysteryBox>("equipMysteryBoxBtn");
        while (IsDue)
        {
            Hands.Tap(panel.buyBtn);
            Hands.AgreeToGems();
            Hands.Tap(panel.confirmBtn);
        }
    }
}
