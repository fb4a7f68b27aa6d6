namespace Torvane;

/// <summary>Offers one count of a task, and opens the choice of a hero for it.</summary>
public sealed class ItemTrainingBtn : MyBehaviourBase
{
    public AssetRef m_PanelTrainingChoose = null!;
    public Text m_Des = null!;

    private trainTask2Info m_Info = null!;
    private int m_index;

    public void SetInit(trainTask2Info task, int index)
    {
        (m_Info, m_index) = (task, index);
        m_Des.Value = $"{task.m_trainTimesBtn[index]}次训练";
        Node.Require<Button>().OnSelect(Btn_Training);
    }

    public void Btn_Training() => m_PanelTrainingChoose.Clone<PanelTrainingChoose>(LayerControl.Mid).SetInit(m_Info, m_index);
}
