namespace Torvane.DevTools;

internal sealed class ShellPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("UILoading", Saves.NewClub, game =>
        {
            UIHelper.loadScene(SceneNames.Club, null);
            game.WaitUntil(() => Scenes.FindFirst<UILoading>() is { loadingSlider.Value: > 0 });
        }),
        new("TorvaneMain", Saves.Established, _ => { }),
        new("TorvaneMain-new", Saves.NewClub, game => game.Tap("Btn_Start")),
        new("TorvaneMain-sideBar", Saves.Established, game => game.Tap("sideBarBtn")),
        new("UISetting", Saves.NewClub, game =>
        {
            game.TapInSideBar("settingBtn");
            game.Tap("audioBtn");
        }),
    ];
}
