namespace Torvane;

/// <summary>
/// What every row of the task panel has: its texts, its ground and its claim button. The view is recycled, so a claim leaves the
/// drawing to the refresh that follows it.
/// </summary>
public abstract class TaskRowView : Component
{
    public const string PlainGround = "Atlas/task/RW_BG1.png";
    public const string ClaimableGround = "Atlas/task/RW_BG2.png";

    public Image ground = null!;
    public Text taskName = null!;
    public Text taskDes = null!;

    /// <summary>Not finished, claim, finished.</summary>
    public string[] btnStateStr = null!;
    public Button clickBtn = null!;
    public Node awardTip = null!;
    public Text clickBtnText = null!;

    public taskObjArg? tObjArg { get; private set; }

    public virtual void show(taskObjArg row)
    {
        tObjArg = row;
        (taskName.Value, taskDes.Value) = (row.info.taskName, row.info.des);
        UIHelper.SetSprite(ground, row.isTip ? ClaimableGround : PlainGround);
        clickBtnText.Value = btnStateStr[row.State];
        clickBtn.Image.Material = row.isTip ? null : Game.Instance.grepMat;
        awardTip.SetActive(row.isTip);
        clickBtn.Clicked.Set(() =>
        {
            Sfx.Play("locked.mp3");
            if (row.isTip)
            {
                getAward(row);
            }
        });
    }

    protected abstract void getAward(taskObjArg row);
}
