/*
 * Shows the peripherals panel and the equipment box, mostly from the geared save. Tapped and
 * FromSlot turn a list of control names into a page by tapping them in order, the second after
 * opening a hero's equipment slot. DressAHero skips the taps: it hands out peripherals in the save
 * data and opens the panel for one hero.
 */
namespace Torvane.DevTools;

/// <summary>Peripherals and equipment.</summary>
internal sealed class GearPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("UIEquip", Saves.Rookie, game => game.Tap("Btn_Setting")),
        Tapped("UIEquip-upgraded", "Btn_Setting", "Peripheral14", "lockBtn", "riseBtn"),
        Tapped("UIEquip-resolving", "Btn_Setting", "resovleBtn", "Peripheral1", "Peripheral2", "Peripheral8"),
        new("UIEquip-hero", Saves.Geared, DressAHero),
        new("UIReplaceEquip", Saves.Geared, game =>
        {
            DressAHero(game);
            game.Tap("Peripheral9");
        }),
        new("UIReplaceEquip-resolve", Saves.Geared, game =>
        {
            game.Tap("Btn_Setting");
            game.Tap("resovleBtn");
            // The handler is called directly, so no tap brings its usual pause; the wait below
            // makes up for it before the next control is tapped.
            game.Panel<UIEquipPanel>().OnOneResolveClick();
            game.Wait(Driver.SettleSeconds);
            game.Tap("键盘/Button");
        }),
        new("UIEquipment", Saves.Geared, game => game.TapInSideBar("equipBtn")),
        new("UIEquipment-empty", Saves.Established, game => game.TapInSideBar("equipBtn")),
        new("UIEquipment-emptyBoxLocked", Saves.Rookie, game => game.Tap(game.OpenHero().equipTypeList[1])),
        FromSlot("UIEquipment-slot", "Equipment24"),
        FromSlot("UIEquipUnload", $"Equipment{Saves.WornEquipmentId}", "UIEquipment/unloadBtn"),
    ];

    /// <summary>
    /// The order of the targets matters, since each tap acts on the screen that the one before it
    /// left.
    /// </summary>
    private static GalleryPage Tapped(string name, params string[] targets) =>
        new(name, Saves.Geared, game => Array.ForEach(targets, target => game.Tap(target)));

    private static GalleryPage FromSlot(string name, params string[] targets) => new(name, Saves.Geared, game =>
    {
        game.Tap(game.OpenHero().equipTypeList[1]);
        Array.ForEach(targets, target => game.Tap(target));
    });

    private static void DressAHero(Driver game)
    {
        // The wearers are set before the panel opens. Entry 13 goes to the hero whose panel it is
        // and entry 9 to another, so the panel has both cases to show.
        Peripherals.SetWearer(Saver.EquipObjInfos[13], Saver.heroData[0]);
        Peripherals.SetWearer(Saver.EquipObjInfos[9], Saver.heroData[1]);
        game.Open(ConfigName.UIEquipPanel, Peripherals.Owned, Saver.heroData[0]);
    }
}
