namespace Torvane.DevTools;
/// <summary>Puts the best equipment on the best hero of each lane, taking it from the others where need be.</summary>
internal sealed class DressingErrand(Manager manager) : Errand(manager)
{
    private const int SlotsOfAHero = 4;

    public override bool IsDue => Change is not null;

    /// <summary>The best piece that none of the five wears, and their weakest slot, if that is a gain.</summary>
    private static (heroArg Hero, int Slot, int Piece)? Change
    {
        get
        {
            var slots = (from hero in Squad.BestBare
                         from slot in Enumerable.Range(1, SlotsOfAHero)
                         select (Hero: hero, Slot: slot, Piece: hero.equipmentDic?.GetValueOrDefault(slot) ?? 0)).ToList();
            var weakest = slots.MinBy(slot => (Worth(slot.Piece), slot.Slot));
            var best = Saver.EquipmentDic.Keys.Except(slots.Select(slot => slot.Piece)).DefaultIfEmpty().MaxBy(Worth);
            return Worth(best) > Worth(weakest.Piece) ? weakest with { Piece = best } : null;
        }
    }

    public override void Run()
    {
        var (hero, slot, piece) = Change!.Value;
        var detail = Hands.OpenHero(hero);
        Hands.Tap(detail.equipTypeList[slot - 1] is { ActiveSelf: true } empty ? empty : detail.equipObjList[slot - 1].equipBtn.Node);
        var panel = Game.Panel<UIEquipment>();
        Hands.TapInList<EquipmentObj>(panel.scrollRect, tile => tile.Node.Name == $"Equipment{piece}", tile => tile.equipBtn);
        if (Saver.GetCurEquipmentHero(piece) is not null)
        {
            Hands.Tap(panel.unloadBtn);
            Hands.Tap(Game.Panel<UIEquipUnload>().unloadBtn);
        }

        Hands.Tap(panel.equipBtn);
    }

    private static int Worth(int piece) => Saver.CalCurEquipCombatEffectiveness(piece);
}
