namespace Torvane.Harness;

public sealed partial class Driver
{
    /// <summary>Opens the shop of hero boxes on a tier's page. With a box id, that box waits in the page's first slot.</summary>
    public void VisitBoxes(MysteryBoxType tier, int firstBox = 0)
    {
        Tap("Btn_Scout");
        Tap($"Tab{(int)tier}/Icon");
        if (firstBox != 0)
        {
            Saver.RefreshMysteryBox(tier, 0, firstBox, 0);
            GEM.instance.OnEvent(GameEventEnum.UpdateMysteryBoxByType, tier);
            Wait(SettleSeconds);
        }
    }

    /// <summary>Skips the reveal of a box's hero, and closes it.</summary>
    public void DismissBoxReveal()
    {
        var anywhere = Panel<UIMysteryBoxAward>().maskBtn;
        while (IsOpen<UIMysteryBoxAward>())
        {
            Tap(anywhere);
        }
    }
}
