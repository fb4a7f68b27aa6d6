/*
 * Decides from the save which hero box to open next and opens it through the scouting screen.
 * Choice ranks the reasons for a box, and Run asks it again after each one, because a new hero or
 * a smaller purse can change the answer. It stops when no box qualifies or the visit's time is up.
 */
namespace Torvane.DevTools;
/// <summary>
/// Opens hero boxes of the highest tier: the free ones, gem boxes while a lane lacks a rare hero of that tier, and coin boxes while the
/// team is too weak and has nobody left to train. The daily task is met with the cheapest boxes.
/// </summary>
internal sealed class HeroBoxErrand(Manager manager) : Errand(manager)
{
    private const int DailyBoxes = 3;
    private const int RareEnough = 2;

    /// <summary>
    /// A top tier not yet seen makes the errand due even with no box to open; Run then enters the
    /// screen and may leave it without buying.
    /// </summary>
    public override bool IsDue => Manager.HasTeam && (!HasSeenTopTier || Choice is not null);

    private static MysteryBoxType TopTier => (MysteryBoxType)Saver.GetCurUnlockMaxMysteryBox()!.ID;

    private static bool HasSeenTopTier => Saver.CurFreeMysteryBoxInfoID == (int)TopTier;

    /// <summary>
    /// Counts lanes, not heroes: two rare heroes of one lane fill only one place. A lower rarity
    /// number is the rarer.
    /// </summary>
    private static bool LacksRareHeroes => Saver.heroData
        .Where(hero => Squad.TierOf(hero) >= (int)TopTier && Squad.RowOf(hero).rarity <= RareEnough)
        .DistinctBy(Squad.LaneOf).Count() < GameConst.TeamSize;

    private static Slot? EarnedFreeBox => SlotsOf(MysteryBoxType.Free)
        .FirstOrDefault(slot => !slot.Box.isOpen && Saver.MysteryBoxBuyNum >= Saver.FreeBoxMarks[slot.Box.boxPos].needNum);

    private static Slot? BoxForTheDailyTask =>
        Saver.MysteryCoinTaskCount < DailyBoxes ? Affordable(MysteryBoxType.BlackIron, LocalMaterial.coin).FirstOrDefault() : null;

    private Slot? Choice
    {
        get
        {
            var isStuck = Manager.NeedsStrength && Squad.BestTrainee is null;
            // The first reason that yields a box wins. MaxBy takes the dearest affordable box and
            // gives null when there is none, which lets the next reason have its turn. Coins go on
            // the top tier only when the team is stuck, while gems are also spent when a lane
            // lacks a rare hero.
            return EarnedFreeBox
                ?? (isStuck || LacksRareHeroes ? Affordable(TopTier, LocalMaterial.gem).MaxBy(slot => slot.Price[0].count) : null)
                ?? (isStuck ? Affordable(TopTier, LocalMaterial.coin).MaxBy(slot => slot.Price[0].count) : null)
                ?? BoxForTheDailyTask;
        }
    }

    public override void Run()
    {
        var panel = Hands.Enter<UIMysteryBoxes>("Btn_Scout");
        Hands.Uncover(panel.closeBtn);
        // Time is checked between boxes only, so a box once begun is finished.
        while (Manager.SecondsLeft > 0 && Choice is { } slot)
        {
            Hands.Tap(ButtonOf(slot, panel));
            Hands.AgreeToGems();
            Hands.WaitUntil(Game.IsOpen<UIMysteryBoxAward>, "the box's hero");
            Hands.Uncover(panel.closeBtn);
        }
    }

    private static IEnumerable<Slot> SlotsOf(MysteryBoxType tier) =>
        Saver.MysteryBoxStoreData[tier].Values.Select(box => new Slot(tier, box));

    /// <summary>
    /// The first entry of the price decides the currency, but the whole price must be payable.
    /// </summary>
    private static IEnumerable<Slot> Affordable(MysteryBoxType tier, LocalMaterial currency) =>
        SlotsOf(tier).Where(slot => slot.Price[0].id == (int)currency && Manager.CanPay(slot.Price));

    /// <summary>Turns to the slot's page first.</summary>
    private Button ButtonOf(Slot slot, UIMysteryBoxes panel)
    {
        if (slot.Tier == MysteryBoxType.Free)
        {
            return panel.freeMysteryBoxItems[slot.Box.boxPos].button;
        }

        // The free boxes have their buttons on the panel itself; the other tiers need their tab
        // opened before the button is looked up on its page.
        Hands.Tap($"Tab{(int)slot.Tier}/Icon");
        Hands.Pause();
        return Game.Find($"UIMysteryBoxes/Page{(int)slot.Tier}").Require<MysteryBoxes>().mysteryBoxItems[slot.Box.boxPos].button;
    }

    private sealed record Slot(MysteryBoxType Tier, MysteryBox Box)
    {
        public reduceArg[] Price => Saver.GetMysteryBoxInfo(Box.blandBoxID).m_price!;
    }
}
