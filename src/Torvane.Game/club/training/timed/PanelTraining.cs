namespace Torvane;

/// <summary>The list of timed training tasks. It is no panel of the manager's: a scene or another template holds it.</summary>
public sealed class PanelTraining : MyBehaviourBase
{
    public const string Address = "Training/PanelTraining.prefab";

    public Node m_content = null!;
    public AssetRef m_ItemTraining = null!;

    public List<trainTask2Info> m_listInfo { get; private set; } = [];

    public void Btn_Retuen() => PanelClose();

    protected override void OnAwake()
    {
        m_listInfo = trainTask2Info.GetAllInfo();
        m_listInfo.ForEach(task => m_ItemTraining.Clone<ItemTraining>(m_content).SetInit(task));
    }
}
