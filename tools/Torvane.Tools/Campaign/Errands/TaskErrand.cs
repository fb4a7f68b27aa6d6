/*
 * Empties the task panel of awards, one row at a time. The red marks of taskTip choose the tab,
 * and they are read again after each claim, so the loop moves from tab to tab and ends when no
 * mark is lit.
 */
namespace Torvane.DevTools;
/// <summary>Claims daily tasks, achievements and main tasks.</summary>
internal sealed class TaskErrand(Manager manager) : Errand(manager)
{
    public const string Activity = "daily task";

    public override bool IsDue => GameHelper.Level > 0 && TabWithAward is not null;

    /// <summary>
    /// The first match wins: with both the daily and achievement marks lit, daily tasks are claimed
    /// first.
    /// </summary>
    private static taskType? TabWithAward => Scenes.FindFirst<taskTip>() switch
    {
        { isTaskRed: true } => taskType.task,
        { isAchieveRed: true } => taskType.achieve,
        { isMainTaskRed: true } => taskType.mainTask,
        _ => null,
    };

    public override void Run()
    {
        var panel = Hands.Enter<UITask>("Btn_Task");
        while (TabWithAward is { } type)
        {
            if (panel.nowType != type)
            {
                Hands.Tap(panel.tabs.First(tab => tab.type == type).tog);
            }

            void Claim()
            {
                Hands.TapInList<TaskRowView>(panel.scrollRect, row => row.tObjArg is { isTip: true }, row => row.clickBtn);
                // Whatever the claim opened over the panel must be closed before the next row can
                // be tapped.
                Hands.Uncover(panel.backBtn);
            }

            // Achievements and main tasks come once.
            if (type == taskType.task)
            {
                // Each claim is measured alone, giving one ledger entry per daily task.
                Manager.Measure(Activity, Claim);
            }
            else
            {
                Claim();
            }
        }
    }
}
