namespace Torvane;

/// <summary>The list of timed training tasks. It is no panel of the manager's: a scene or another template holds it.</summary>
public sealed class PanelTraining : MyBehaviourBase
{
    public const string Address = "Training/PanelTraining.prefab";

    public Node m_content = null!;
    public AssetRef m_ItemTraining = null!;

    public void Btn_Retuen() => PanelClose();

    protected override void OnAwake() =>
        trainTask2Info.GetAllInfo().ForEach(task => m_ItemTraining.Clone<ItemTraining>(m_content).SetInit(task));
}
