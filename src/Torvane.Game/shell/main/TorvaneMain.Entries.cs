/*
 * Connects the main screen's entry buttons to the panels they open and holds back those that need
 * a club level. BindEntries gives the buttons their handlers, which check the level at the moment
 * of the tap. ShowLocks only draws the locked look, from the same level constants, so it has to
 * run again for the look to follow a new level. ReplayBackState raises the buttons' own click
 * events, so it needs the handlers bound first and passes through the same locks.
 */
using Torvane.WebTrackingSpace;

namespace Torvane;

// The entry buttons and their locks.
public partial class TorvaneMain
{
    private const int TeamLevel = 2;
    /// <summary>
    /// The refusal tips spell this level out in their text, as ClubLimit's tip does for TeamLevel,
    /// so a change here has to be made there too.
    /// </summary>
    public const int EquipmentLevel = 5;
    private const float EquipmentReplayDelay = 0.5f;

    private static readonly string[] ShopPlacements = ["10001", "10002", "10003"];

    /// <summary>The club's level.</summary>
    public Button Btn_Club = null!;
    public Button Btn_Shop = null!;
    public Button Btn_Task = null!;
    public Button Btn_Sign = null!;
    public Button Btn_Rank = null!;

    /// <summary>The hero list; it has a <see cref="RedDot"/> child.</summary>
    public Button Btn_Player = null!;
    public Button Btn_Start = null!;

    /// <summary>The mystery boxes; it has a <see cref="RedDot"/> child.</summary>
    public Button Btn_Scout = null!;

    /// <summary>The collection book.</summary>
    public Button Btn_Tactics = null!;
    public Button equipMysteryBoxBtn = null!;
    public Button equipBtn = null!;

    /// <summary>The peripherals. The settings are <see cref="settingBtn"/>.</summary>
    public Button Btn_Setting = null!;

    /// <summary>The dungeons.</summary>
    public Button Btn_Fuben = null!;
    public Button settingBtn = null!;

    private int OwnIndex => Node.SiblingIndex;

    /// <summary>
    /// These share the look of the TeamLevel lock only. A button added here still needs a handler
    /// that asks ClubLimit.
    /// </summary>
    private Button[] TeamEntries => [Btn_Player, Btn_Start, Btn_Scout];

    /// <summary>True, with a tip, while the club is too young to field a team.</summary>
    public static bool ClubLimit() => IsLocked(TeamLevel, "俱乐部等级到达2级解锁");

    /// <summary>What opens a lock of the club's level, or null once it is open.</summary>
    public static string? Opening(int level) => IsBelow(level) ? LockedLook.ClubLevel(level) : null;

    /// <summary>What opens a hero's gear, said as the club's level: beside a hero, "5级" would read as the hero's.</summary>
    public static string? GearOpening => IsBelow(EquipmentLevel) ? LockedLook.ClubLevelInFull(EquipmentLevel) : null;

    private static bool IsBelow(int level) => Saver.GetPlayerLevel() < level;

    /// <summary>
    /// Shows the tip as a side effect, so it suits taps; drawing uses the silent IsBelow. The level
    /// itself is enough: for level 5, a club at 4 is refused and one at 5 gets in.
    /// </summary>
    private static bool IsLocked(int level, string tip)
    {
        var locked = IsBelow(level);
        if (locked)
        {
            itemTips.Show(tip);
        }

        return locked;
    }

    /// <summary>The entries that the club's level still locks look locked.</summary>
    private void ShowLocks()
    {
        Array.ForEach(TeamEntries, entry => LockedLook.Of(entry).Show(Opening(TeamLevel)));
        LockedLook.Of(equipBtn).Show(Opening(EquipmentLevel));
        LockedLook.Of(equipMysteryBoxBtn).Show(Opening(EquipmentLevel));
    }

    private static void Open(string panel, params object[] args) => UIManager.GetInstance().ShowUIForms(panel, null, args);

    private static void OpenForTeam(string panel, params object[] args)
    {
        if (!ClubLimit())
        {
            Open(panel, args);
        }
    }

    /// <summary>
    /// The sound comes after the check, so a refused tap gets only the tip.
    /// </summary>
    private static void OpenEquipment(string refusal, string panel, params object[] args)
    {
        if (!IsLocked(EquipmentLevel, refusal))
        {
            Sfx.Select();
            Open(panel, args);
        }
    }

    private void BindEntries()
    {
        Btn_Club.Clicked.Set(() => Open(ConfigName.UIClubLevelInfo));
        Btn_Player.OnSelect(() => OpenForTeam(ConfigName.mainScene_UIHero, OwnIndex));
        Btn_Start.OnSelect(OpenStages);
        Btn_Scout.OnSelect(() => OpenForTeam(ConfigName.UIMysteryBoxes));
        settingBtn.OnSelect(() => Open(ConfigName.UISetting));
        Btn_Shop.OnSelect(OpenShop);
        Btn_Sign.OnSelect(() => Open(ConfigName.UISignIn));
        Btn_Task.OnSelect(OpenTasks);
        Btn_Rank.OnSelect(() => Open(ConfigName.UIRank));
        Btn_Tactics.OnSelect(() => Open(ConfigName.UICollection));
        equipMysteryBoxBtn.Clicked.Set(() => OpenEquipment("装备盲盒将在等级到达5级时解锁", ConfigName.UIEquipMysteryBox));
        // ToList gives the panel a list made at the tap, so equipment added to the dictionary
        // later is not in it. OwnIndex is likewise read at the tap.
        Btn_Setting.OnSelect(() => Open(ConfigName.UIEquipPanel, Saver.EquipObjInfos.Values.ToList(), OwnIndex));
        equipBtn.Clicked.Set(() => OpenEquipment("装备将在等级到达5级时解锁", ConfigName.UIEquipment, OwnIndex, "Main"));
        Btn_Fuben.OnSelect(() => Open(ConfigName.FubenPanel));
        GameTools.jumpTaskLinkObj = Btn_Task.Node;
    }

    private void OpenStages()
    {
        // The level comes before the team size, so a young club that is also short of heroes sees
        // one tip, not two.
        if (ClubLimit())
        {
            return;
        }

        if (Saver.heroData.Count < GameConst.TeamSize)
        {
            itemTips.Show("选手不足,无法开始");
            return;
        }

        Open(ConfigName.UILevelPanel, OwnIndex, Btn_Task.Node);
    }

    private void OpenShop()
    {
        Open(ConfigName.UIShop, OwnIndex);
        // One exposure report goes out for each placement at every opening of the shop.
        Array.ForEach(ShopPlacements, placement => WebTracking.adlogHandle(placement, "exposure"));
    }

    /// <summary>
    /// Calls the manager directly because Open passes null where this panel needs a callback, the
    /// one that raises UITaskOpen with the task button's node.
    /// </summary>
    private void OpenTasks() => UIManager.GetInstance().ShowUIForms(
        ConfigName.UITask, () => GEM.instance.OnEvent(GameEventEnum.UITaskOpen, Btn_Task.Node), Btn_Task.Node, taskType.task);

    private void ReplayBackState()
    {
        switch (backState)
        {
            case BackState.Level:
                Btn_Start.Clicked.Raise();
                break;
            case BackState.Player:
                Btn_Player.Clicked.Raise();
                break;
            case BackState.Sout:
                Btn_Scout.Clicked.Raise();
                break;
            case BackState.Setting:
                // The level is checked when the click is raised, half a second on, by which time
                // backState has already been cleared.
                Tween.After(EquipmentReplayDelay, equipBtn.Clicked.Raise, this);
                break;
        }

        // Cleared whichever case ran, so a second call replays nothing.
        backState = BackState.None;
    }
}
