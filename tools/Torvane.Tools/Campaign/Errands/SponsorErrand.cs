namespace Torvane.DevTools;
/// <summary>Hears the sponsor out, and takes his offer when a ticket spares the advert.</summary>
internal sealed class SponsorErrand(Manager manager) : Errand(manager)
{
    public override bool IsDue => Scenes.FindFirst<Sponsors>() is { roleState: Sponsors.RoleState.Stay };

    public override void Run()
    {
        Hands.Tap(Scenes.FindFirst<Sponsors>()!.button);
        var offer = Game.Panel<UISponsor>();
        Hands.Tap(Data.i.freeAdTimes > 0 ? offer.adBtn : offer.closeBtn);
    }
}
