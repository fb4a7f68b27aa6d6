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

    /// <summary>Scrolls the open shop down until a goods' button, such as that of "Goods7", is within reach.</summary>
    public void ScrollShopTo(string goods)
    {
        const int MostNotches = 40;
        for (var notch = 0; notch < MostNotches && !CanTap($"{goods}/buyBtn"); notch++)
        {
            Scroll("UIShop/scroll", -1);
        }
    }

    /// <summary>Buys a goods in the open shop and opens the chest that it comes in.</summary>
    /// <summary>Taps something that may cost gems, and says yes when the game asks.</summary>
    public void TapPayingGems(string target, double settle = SettleSeconds)
    {
        Tap(target, settle: FrameSeconds);
        if (IsOpen<UIGemSure>())
        {
            Tap("UIGemSure/sureBtn", settle: FrameSeconds);
        }

        Wait(settle);
    }

    public void BuyGoods(int id, bool dismiss = true)
    {
        const double ChestSeconds = 1.8;
        ScrollShopTo($"Goods{id}");
        TapPayingGems($"Goods{id}/buyBtn", ChestSeconds);
        Tap(Panel<UIGetAward>().Node.GetInChildren<getAwardObj>()!.btn, ChestSeconds);
        if (dismiss)
        {
            TapAt(Screen.Size * new Vector2(0.5f, 0.05f));
        }
    }
}
