/*
 * Turns a panel's name into an asset address and hands it to UIHelper, which loads, caches, shows
 * and hides the panel. GetInstance creates the single manager on a node of its own at first use,
 * and OnCreated keeps that node when the scene changes. Opening and closing also pass through
 * Track, which reports the panels listed in TrackedPanels.
 */
using Torvane.WebTrackingSpace;

namespace Torvane.GameFrameWork;

/// <summary>Opens and closes panels by their template name, such as "UIShop".</summary>
public class UIManager : Component
{
    private static readonly Dictionary<string, SystemType> TrackedPanels = new()
    {
        [ConfigName.UITask] = SystemType.task,
        [ConfigName.UIShop] = SystemType.shop,
        [ConfigName.UISignIn] = SystemType.daily,
        [ConfigName.UIRank] = SystemType.ranking,
        [ConfigName.UISchedule] = SystemType.plan,
        [ConfigName.UITarget] = SystemType.assistant,
        [ConfigName.FubenPanel] = SystemType.activity,
        [ConfigName.UIEquipPanel] = SystemType.device,
        [ConfigName.UICollection] = SystemType.room,
        [ConfigName.UIMysteryBoxes] = SystemType.box,
        [ConfigName.TrainingPanel] = SystemType.practise,
        [ConfigName.mainScene_UIHero] = SystemType.player,
        [ConfigName.mainScene_UIAstrology] = SystemType.talen,
    };

    private static UIManager? _Instance;

    private Camera? _UIcamera;

    /// <summary>Each scene has its own camera, so it is looked up again once the kept one is gone.</summary>
    public Camera? UIcamera => _UIcamera.IsAlive() ? _UIcamera : _UIcamera = Camera.Main;

    /// <summary>
    /// A destroyed manager counts as missing, so the next call builds a new one.
    /// </summary>
    public static UIManager GetInstance() => _Instance.IsAlive() ? _Instance : _Instance = Node.Create(nameof(UIManager)).Add<UIManager>();

    public static string PanelAddress(string name) => $"Panel/{name}.prefab";

    public static string StartPanelAddress(string name) => $"{UIHelper.StartPanelLabel}/{name}.prefab";

    /// <summary>Opens a panel, whose <c>OnShow</c> gets the arguments: <c>ShowUIForms("UIHeroDes", null, hero)</c>.</summary>
    public void ShowUIForms(string name, Action? callback = null, params object[]? args)
    {
        // The fight panel needs the lane map. Until that is ready the whole request is put off and
        // repeated with the same arguments.
        if (name == ConfigName.FightPanel && !LaneMapLoader.IsReady)
        {
            LaneMapLoader.LoadThen(() => ShowUIForms(name, callback, args));
        }
        else if (!string.IsNullOrEmpty(name))
        {
            // Reported at the request, before the panel has loaded.
            Track(name, SystemState.open);
            // A name that holds the start panel label is used as the address itself; "UIShop"
            // becomes "Panel/UIShop.prefab".
            UIHelper.ShowUI(name.Contains(UIHelper.StartPanelLabel) ? name : PanelAddress(name), callback, args);
        }
    }

    /// <summary>The action runs once the close has started.</summary>
    public void CloseUIForms(string name, Action? action = null)
    {
        Track(name, SystemState.close);
        var isStartPanel = name.Contains(UIHelper.StartPanelLabel) || name.Contains(ConfigName.loadScene_UILoading);
        UIHelper.HideUI(isStartPanel ? StartPanelAddress(name) : PanelAddress(name), action);
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    private static void Track(string name, SystemState state)
    {
        // A panel without an entry in the table is not reported.
        if (TrackedPanels.TryGetValue(name, out var system))
        {
            WebTracking.systemlogHandle(system, state);
        }
    }
}
