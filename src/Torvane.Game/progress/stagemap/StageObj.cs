/*
 * Draws a cup by comparing the player's level with the levels the cup spans, first to first +
 * League.Rounds - 1. Init works out that first level and hands it to ShowCup, ShowRounds and
 * ShowTask, which each make their own comparison and store no result. The node for the task panel
 * is kept in a field, because the tap on the head needs it later. UIStagePanel calls Init on its
 * stages whenever it shows.
 */
namespace Torvane;

/// <summary>One cup on the stage map: its podium and trophy, a star for each round, and the head of its main task.</summary>
public sealed class StageObj : Component
{
    private const string AheadBase = "Atlas/stageMap/SM_DB1.png";
    private const string CurrentBase = "Atlas/stageMap/SM_DB2.png";
    private const string PassedBase = "Atlas/stageMap/SM_DB3.png";

    private static readonly string[] awardStatePic = ["Atlas/stageMap/SM_GET2.png", "Atlas/stageMap/SM_GET.png"];
    private static readonly string[] awardStateBg = ["Atlas/stageMap/SM_TX1.png", "Atlas/stageMap/SM_TX2.png", "Atlas/stageMap/SM_TX3.png"];
    private static readonly Color Unlit = Color.Hex(0x7f86b8);

    public Image stageObj = null!;
    public Button headIconBtn = null!;
    public Text title = null!;
    public Node levelTrans = null!;
    public Image awardImg = null!;
    public Image trophy = null!;

    /// <summary>The trophy: a tap says how far the club stands from the cup.</summary>
    public Button cupBtn = null!;

    /// <summary>The light on the cup that is being played.</summary>
    public Node spotlight = null!;

    private Node? taskTipObj;

    private Image headImgState => headIconBtn.Node.Parent!.Require<Image>();

    /// <summary>Shows cup <paramref name="index"/> of the page that the level lies on; past the last level, of the last page.</summary>
    public void Init(int level, int index, Node? obj)
    {
        taskTipObj = obj;
        // Integer division drops to the page's first level, then the index steps by whole cups:
        // with 20 levels to a page and 4 rounds to a cup, level 27 and index 2 would give 20 + 8 =
        // 28. The level is capped only here; the methods below get it uncapped, so that the final
        // cup can count as passed.
        var first = (Math.Min(level, League.LastLevel) / GameConst.OnePageLevel * GameConst.OnePageLevel) + (index * League.Rounds);
        Node.SetActive(first <= League.LastLevel);
        if (Node.ActiveSelf)
        {
            cupBtn.OnSelect(() => itemTips.Show(League.CupStanding(first)));
            ShowCup(level, first);
            ShowRounds(level, first);
            ShowTask(level, first + League.Rounds);
        }
    }

    private void ShowCup(int level, int first)
    {
        var (isAhead, isPassed) = (level < first, level >= first + League.Rounds);
        UIHelper.SetSprite(stageObj, isAhead ? AheadBase : isPassed ? PassedBase : CurrentBase);
        spotlight.SetActive(!isAhead && !isPassed);
        title.Value = MainLineMgr.Inst.GetMainLineDataById(first)!.levelName;
        trophy.Color = isAhead ? Unlit : Color.White;
        if (League.CupOf(first) is { } cup)
        {
            UIHelper.SetSprite(trophy, cup.trophyImg);
        }
    }

    private void ShowRounds(int level, int first)
    {
        foreach (var (round, mark) in levelTrans.Children.Index())
        {
            // CompareTo gives -1, 0 or 1, so the star's number is 1 for a round ahead, 2 for the
            // one at the player's level and 3 for one behind.
            UIHelper.SetSprite(mark.Require<Image>(), $"Atlas/stageMap/SM_STAR{level.CompareTo(first + round) + 2}.png");
        }

        UIHelper.SetSprite(headImgState, awardStateBg[level.CompareTo(first + levelTrans.Children.Count - 1) + 1]);
    }

    private void ShowTask(int level, int end)
    {
        var task = Tables.All<mainTaskInfo>().Values.FirstOrDefault(row => row.num == end);
        // The head button is a child of this image's node, so hiding the node hides the button
        // too.
        headImgState.Node.SetActive(task is not null);
        if (task is null)
        {
            return;
        }

        headIconBtn.OnSelect(OpenMainTasks);
        UIHelper.SetSprite(headIconBtn.Image, Tables.Row<heroInfo>(task.heroId).pic);
        var record = Saver.ReceiveAward.Find(award => award.level == end);
        // The badge shows once the level has reached the one after the cup, or earlier if a record
        // is saved. Without a record it takes the unreceived picture.
        awardImg.Node.SetActive(level >= end || record is not null);
        UIHelper.SetSprite(awardImg, awardStatePic[record is { isReceiveAward: true } ? 1 : 0]);
    }

    private void OpenMainTasks() => UIManager.GetInstance().CloseUIForms(ConfigName.UILevelPanel, () => UIManager.GetInstance().ShowUIForms(
        ConfigName.UITask,
        () => GEM.instance.OnEvent(GameEventEnum.LevelToTaskType, taskType.mainTask, true),
        taskTipObj!, taskType.mainTask));
}
