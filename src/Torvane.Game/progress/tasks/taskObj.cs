/*
 * Adds a progress bar and one material award to the shared row, and on a claim announces the total
 * gained, including lower goals paid along with it.
 */
namespace Torvane;

/// <summary>The row of a daily task or an achievement.</summary>
public sealed class taskObj : TaskRowView
{
    private const string DailyTaskClaimed = "每日任务";

    public Image prog = null!;
    public Text progText = null!;
    public Image resImg = null!;
    public Text resText = null!;

    public override void show(taskObjArg row)
    {
        base.show(row);
        prog.FillAmount = (float)row.Progress;
        progText.Value = row.IsClaimed ? "已完成" : row.ProgressText;
        HeroDisplay.ShowAmount(row.info.m_award![0], resImg, resText);
    }

    protected override void getAward(taskObjArg row)
    {
        var material = Tables.Row<materialInfo>(row.info.m_award![0].id);
        // Award counts are negative because Saver.reduce pays by subtracting them, so the sum is
        // negated: rows of -50 and -100 announce 150.
        var gain = -TaskClaims.Claim(row.info).Rows.SelectMany(paid => paid.m_award!)
            .Where(item => item.id == material.id).Sum(item => item.count);
        if (row.info is not achieveInfo)
        {
            GameTools.transportTaskRedArg(DailyTaskClaimed);
        }

        itemTips.Show($"获得了{gain}{material.matName}");
        // A null key counts no progress in TaskProgress.Record, but makes targetTip refresh.
        GameTools.transportTaskRedArg(null);
    }
}
