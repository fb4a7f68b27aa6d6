/*
 * Ties a toggle to one taskType: when it goes on, whether through a tap or a LevelToTaskType event
 * naming that type, Announce raises taskChangeType with it.
 */
namespace Torvane;

/// <summary>One tab of the task panel.</summary>
public sealed class taskSelectTypeObj : Component
{
    public taskType type;
    public Toggle tog = null!;

    /// <summary>Set only while the stage map is choosing the tab.</summary>
    private bool isStage;

    protected override void OnCreated()
    {
        tog.Changed.Add(Announce);
        this.WhileAlive.Listen<taskType, bool>(GameEventEnum.LevelToTaskType, LevelToTaskType);
    }

    private void LevelToTaskType(taskType tType, bool isStagePanel)
    {
        if (tType == type)
        {
            isStage = isStagePanel;
            tog.IsOn = true;
            isStage = false;
        }
    }

    private void Announce(bool isOn)
    {
        // Going off is ignored, so a switch of tabs raises taskChangeType for the tab gained and
        // not for the one left.
        if (isOn)
        {
            MyDebug.Log(isStage ? "task change 1" : "task change 2");
            Sfx.Select();
            GEM.instance.OnEvent(GameEventEnum.taskChangeType, type);
        }
    }
}
