/*
 * Init fills the panel from a task, shows the look before a choice and has ShowBtnsInfo bind one
 * button to each offered count. A click runs DealStartTrain, which swaps the looks and raises
 * UITrainUpgrade with the task. Nothing is paid for or started here; the panel only reports the
 * choice.
 */
namespace Torvane;

/// <summary>One task of the training panel, with a button for each count that it offers.</summary>
public sealed class trainItemObj : Component
{
    public Image trainPic = null!;
    public Text trainTitle = null!;
    public Text trainDesTxt = null!;
    public Text chooseTraningNumShowTxt = null!;

    /// <summary>Its children are the count buttons.</summary>
    public Node layoutBtn = null!;

    /// <summary>The look before a count is chosen.</summary>
    public Node beforeTrainGO = null!;

    /// <summary>The look after.</summary>
    public Node chooseTraining = null!;

    // Places for the looks of a running training, which this panel never starts.
    public Text? beforeTrainDesTxt;
    public Node? startTrain;
    public Image? heroIconBg;
    public Image? progressForeImg;
    public Text? progressTime;
    public Button? startTrainFinishBtn;
    public Text? startTrainDesTxt;
    public Image? heroHeroImg;
    public Text? chooseHeroDesTxt;
    public Button? startTrainBtn;

    private List<BtnInfo> btnInfoList = [];

    public int id { get; private set; }

    public void Init(TrainTaskDataArgs? task)
    {
        // A null task leaves the texts, picture and buttons as they were.
        if (task is null)
        {
            return;
        }

        (id, trainTitle.Value, trainDesTxt.Value) = (task.id, task.name, task.description);
        UIHelper.SetSprite(trainPic, task.trainPic);
        ShowChosen(false);
        ShowBtnsInfo(task);
    }

    public void ShowBtnsInfo(TrainTaskDataArgs task)
    {
        var counts = task.trainTimesBtn.Split('_');
        // Zip stops at the shorter side: "1_5_10" over four buttons gives three pairs, and a count
        // beyond the last button is dropped. Each part must be an integer, or int.Parse throws.
        btnInfoList = [.. counts.Zip(layoutBtn.Children, (count, node) => new BtnInfo(int.Parse(count), node.Require<Button>()))];
        foreach (var (place, node) in layoutBtn.Children.Index())
        {
            // Set both ways, because a panel filled again may need a button that the previous task
            // left hidden.
            node.SetActive(place < btnInfoList.Count);
        }

        foreach (var (trainNum, btn) in btnInfoList)
        {
            btn.Node.GetAllInChildren<Text>(includeInactive: true)[0].Value = $"{trainNum}次训练";
            btn.Clicked.Set(() =>
            {
                MyDebug.Log("点击的是几次使用的按钮=" + trainNum);
                DealStartTrain(task, trainNum);
            });
        }
    }

    public void DealStartTrain(TrainTaskDataArgs task, int count)
    {
        ShowChosen(true);
        chooseTraningNumShowTxt.Value = $"训练X{count}次";
        // Written before the event is raised, so that its handlers find the position in the task.
        task.pos = Node.LocalPosition;
        GEM.instance.OnEvent(GameEventEnum.UITrainUpgrade, task);
    }

    private void ShowChosen(bool isChosen)
    {
        beforeTrainGO.SetActive(!isChosen);
        chooseTraining.SetActive(isChosen);
    }
}
