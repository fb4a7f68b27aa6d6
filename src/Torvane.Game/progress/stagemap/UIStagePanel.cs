namespace Torvane;

/// <summary>The stage map: one page of the main line's cups, and the way to the next match.</summary>
public sealed class UIStagePanel : UIBase
{
    private const float ChampionDelay = 1;

    public Node stageBg = null!;
    public Node stageParent = null!;
    public Button backBtn = null!;
    public Button readyGame = null!;
    public Animator victoryAni = null!;

    /// <summary>Opens the knockout bracket.</summary>
    public Button trophyBtn = null!;

    private Tween? celebration;

    private StageBg stageBgComp => stageBg.Require<StageBg>();

    protected override void OnShow(object[] args)
    {
        var level = GameHelper.Level;
        var taskButton = args.OfType<Node>().LastOrDefault() ?? GameTools.jumpTaskLinkObj;
        foreach (var (index, stage) in stageParent.Children.Index())
        {
            stage.Require<StageObj>().Init(level, index, taskButton);
        }

        backBtn.OnCancel(Close);
        readyGame.OnSelect(OpenLineUp);
        trophyBtn.OnSelect(OpenBracket);
        LockedLook.Of(readyGame).Show(League.Opening);
        LockedLook.Of(trophyBtn).Show(League.Opening);
        stageBgComp.Init(Math.Min(level, League.LastLevel));
        CelebrateCup();
    }

    private void OpenLineUp()
    {
        if (League.CheckCanPlay())
        {
            LeaveFor(ConfigName.UIGoOutToBattle, Node.SiblingIndex);
        }
    }

    // With every cup won there is nothing left to lock, and the trophies are still worth a look.
    private void OpenBracket()
    {
        if (League.IsComplete || League.CheckCanPlay())
        {
            LeaveFor(ConfigName.PromotePanel);
        }
    }

    private static void LeaveFor(string panel, params object[] args) =>
        UIManager.GetInstance().CloseUIForms(ConfigName.UILevelPanel, () => UIManager.GetInstance().ShowUIForms(panel, null, args));

    private void CelebrateCup()
    {
        celebration?.Kill();
        victoryAni.Node.SetActive(false);
        if (League.IsBetweenCups)
        {
            // Also without the show: quitting on the result screen forfeits that, but must not forfeit the cup's count.
            GameTools.transportTaskRedArg(League.ChampionTask, GameHelper.Level / League.Rounds, isChangeNum: true);
        }

        if (League.IsBetweenCups && Saver.IsShowUIGoCombat && Saver.IsVictor)
        {
            celebration = Tween.Sequence(this)
                .CallAt(ChampionDelay, PlayChampionShow)
                .CallAt(ChampionDelay + Tools.GetLengthByName(victoryAni, ChampionShow.State), () => victoryAni.Node.SetActive(false));
        }

        Saver.IsShowUIGoCombat = false;
    }

    private void PlayChampionShow()
    {
        if (IsOpen)
        {
            victoryAni.Node.Require<ChampionShow>().Play();
        }
    }
}
