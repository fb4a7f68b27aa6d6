namespace Torvane;

/// <summary>One timed training task, in the look of its state; in the choice panel, in the look for choosing.</summary>
public sealed class ItemTraining : MyBehaviourBase
{
    /// <summary>Followed by a task's id: that task has changed.</summary>
    public const string EventUpdate = "ItemTrainingEventUpdate";

    private const int ChoosingLook = 3;

    public AssetRef m_ItemTrainingBtn = null!;
    public Image m_trainPic = null!;
    public Text m_Title = null!;
    public Text m_TitleDes = null!;
    public Text m_standbyText = null!;
    public Text m_trainText = null!;
    public Text m_FinishText = null!;

    /// <summary>The chosen count.</summary>
    public Text m_TrainingDes = null!;

    /// <summary>The trainings that the chosen hero has had, and has left.</summary>
    public Text m_TrainDes = null!;

    /// <summary>One look for each <see cref="TrainType"/>, then the one for choosing.</summary>
    public Node[] m_models = [];
    public Node m_btnParent = null!;
    public Button m_startBtn = null!;
    public ItemHero m_ChooseHeroHead = null!;
    public CountDown m_countDown = null!;
    public Image m_TimeImage = null!;
    public ItemHero[] m_ItemHero = [];

    private trainTask2Info? m_Info;
    private PanelTrainingChoose? m_panel;

    public void SetInit(trainTask2Info task)
    {
        RemoveEvent();
        m_Info = task;
        UIHelper.SetSprite(m_trainPic, task.m_trainPic);
        (m_Title.Value, m_TitleDes.Value) = (task.m_name, task.m_description);
        (m_standbyText.Value, m_trainText.Value, m_FinishText.Value) = (task.m_standbyText, task.m_trainText, task.m_FinishText);
        for (var index = m_btnParent.Children.Count; index < task.m_trainTimesBtn.Count; index++)
        {
            m_ItemTrainingBtn.Clone<ItemTrainingBtn>(m_btnParent).SetInit(task, index);
        }

        ShowLook((int)task.state);
        SetCountTime(task);
        SetItemHero(task);
        DispathMethod.registerEvent(EventUpdate + task.m_Id, OnTaskChanged);
    }

    public void SetChooseing(PanelTrainingChoose panel, int index)
    {
        m_panel = panel;
        ShowLook(ChoosingLook);
        m_TrainingDes.Value = $"训练x{m_Info!.m_trainTimesBtn[index]}次";
        m_startBtn.OnSelect(Btn_StartTrain);
    }

    public void Btn_StartTrain() => m_panel?.Btn_StartTrain();

    /// <summary>Does nothing: a finished training has no claim, so its look offers no button.</summary>
    public void Btn_FinishTrain()
    {
    }

    protected override void RemoveEvent() => DispathMethod.removeEvent(EventUpdate + m_Info?.m_Id, OnTaskChanged);

    private void OnTaskChanged(object? list) => SetInit(m_Info!);

    private void ShowLook(int look)
    {
        foreach (var (place, model) in m_models.Index())
        {
            model.SetActive(place == look);
        }
    }

    private void SetCountTime(trainTask2Info task)
    {
        if (task.state == TrainType.training)
        {
            m_countDown.StartCountDown(task.EndDur, CountDownEnd);
            DelayFunction.Static_RunFunctionLoop(ShowTimeLeft, Node, interval: 1);
        }
    }

    private void ShowTimeLeft() => m_TimeImage.FillAmount = 1 - m_Info!.FinishProgress;

    private void CountDownEnd()
    {
        DelayFunction.Static_RemoveRunFunctionLoop(ShowTimeLeft);
        SetInit(m_Info!);
    }

    private void SetItemHero(trainTask2Info task)
    {
        if (task.state != TrainType.idle)
        {
            Array.ForEach(m_ItemHero, head => head.SetInit(task.hero, canClick: false));
        }
    }
}
