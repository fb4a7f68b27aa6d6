using Torvane.WebTrackingSpace;

namespace Torvane;

/// <summary>The assistant's current target. Its button claims it, or leads to where it can be worked on.</summary>
public sealed class UITarget : UIBase
{
    public Button backBtn = null!;
    public Text taskName = null!;
    public Text taskDes = null!;
    public Image prog = null!;
    public Text progText = null!;

    /// <summary>Beside the progress caption when an achievement counts the same key, so that its own figure is not taken for another.</summary>
    public Text sharedCount = null!;

    /// <summary>Go, claim, finished.</summary>
    public string[] btnStateStr = null!;

    /// <summary>The button's face for each of its texts.</summary>
    public Sprite[] btnStateFace = null!;
    public Button clickBtn = null!;
    public Text clickBtnText = null!;
    public Image resImg = null!;
    public Text resText = null!;

    /// <summary>Its first clip celebrates a claim.</summary>
    public Skeleton celebration = null!;

    private targetTip tips = null!;

    protected override void OnShow(object[] args)
    {
        WhileShown.Listen(GameEventEnum.targetRefresh, refreshShow);
        tips = ((Node)args[0]).Parent!.Parent!.Require<targetTip>();
        backBtn.OnCancel(Close);
        celebration.Stop();
        refreshShow();
    }

    private void refreshShow() => show(tips.targetList[0]);

    private void show(taskObjArg row)
    {
        (taskName.Value, taskDes.Value) = (row.info.taskName, row.info.des);
        prog.FillAmount = (float)row.Progress;
        progText.Value = row.ProgressText;
        sharedCount.Node.SetActive(Tables.All<achieveInfo>().Values.Any(achievement => achievement.type == row.info.type));
        HeroDisplay.ShowAmount(row.info.m_award![0], resImg, resText);
        clickBtnText.Value = btnStateStr[row.State];
        clickBtn.Image.Sprite = btnStateFace[row.State];
        clickBtn.Clicked.Clear();
        if (row.isTip)
        {
            clickBtn.OnCancel(() => getAward(row));
        }
        else if (!row.IsReached)
        {
            clickBtn.OnCancel(() => GoTo((targetInfo)row.info));
        }
    }

    private void GoTo(targetInfo target)
    {
        GameTools.targetJump(target.jumpType);
        Close();
    }

    private void getAward(taskObjArg row)
    {
        TargetChain.Claim();
        WebTracking.assistantlogHandle(row.info.id);
        celebration.Play(celebration.Rig.AllClips[0].Name);
        GameTools.transportTaskRedArg(null);
    }
}
