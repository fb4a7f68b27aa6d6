/*
 * SetInit clones the task's item at the top and a tappable head for each hero. A tapped head
 * reaches OnEventOnClick through the dispatcher, which stores the hero in m_Picth and shows the
 * price. The start button sits on the task's item and calls back into Btn_StartTrain, which leaves
 * the checks and the payment to Start. A successful start announces the task's change and closes
 * the panel.
 */
namespace Torvane;

/// <summary>Chooses the hero for a count of a timed training, shows the price and starts it.</summary>
public sealed class PanelTrainingChoose : MyBehaviourBase
{
    public const string EventGroup = "PanelTrainingChooseEventGroup";

    public AssetRef m_ItemTraining = null!;
    public AssetRef m_ItemHero = null!;
    public Node m_itemParent = null!;
    public Node m_content = null!;
    public Text m_coinDes = null!;
    public Text m_C2des = null!;
    public Button m_closeBtn = null!;

    private trainTask2Info m_Info = null!;
    private ItemTraining m_itemInfo = null!;

    /// <summary>The chosen hero.</summary>
    private heroArg? m_Picth;

    /// <summary>The chosen count.</summary>
    private int m_train;
    private bool isClosing;

    public void SetInit(trainTask2Info task, int index)
    {
        (m_Info, m_train) = (task, task.m_trainTimesBtn[index]);
        m_itemInfo = m_ItemTraining.Clone<ItemTraining>(m_itemParent);
        m_itemInfo.SetInit(task);
        // Comes after SetInit, which stores the task that SetChooseing reads and shows the look of
        // its state, replaced here by the one for choosing.
        m_itemInfo.SetChooseing(this, index);
        m_itemInfo.m_ChooseHeroHead.SetNull();
        m_closeBtn.OnCancel(Leave);
        Saver.heroData.ForEach(hero => m_ItemHero.Clone<ItemHero>(m_content).SetInit(hero, canClick: true));
    }

    public void OnEventOnClick(heroArg hero)
    {
        // A hero already in training is refused before anything is stored, so an earlier choice
        // and its price stay.
        if (trainTask2Info.IsTrainByOneIndex(hero.oneIndex))
        {
            itemTips.Show("英雄已在训练中");
            return;
        }

        m_Picth = hero;
        m_itemInfo.m_ChooseHeroHead.SetInit(hero, canClick: false);
        m_itemInfo.m_TrainDes.Value = $"已训练{hero.trainIndex(m_Info.m_Id)}次,剩余{hero.SurplustrainIndex(m_Info.m_Id)}次";
        var (coins, material) = PriceFor(hero);
        (m_coinDes.Value, m_C2des.Value) = ($"{coins}", $"{material}");
    }

    public void Btn_StartTrain()
    {
        // Once the panel is leaving, further taps are ignored, so one choice cannot be paid for
        // twice.
        if (!isClosing)
        {
            itemTips.Show(m_Picth is null ? "请选择训练英雄!" : Start(m_Picth));
        }
    }

    protected override void RegistEvent() =>
        DispathMethod.registerEvent2(EventGroup, ItemHero.EventOnClick, hero => OnEventOnClick((heroArg)hero!));

    protected override void RemoveEvent() => DispathMethod.removeEvent2(EventGroup);

    /// <summary>
    /// The price depends on the trainings the hero has had in this task as well as on the chosen
    /// count.
    /// </summary>
    private (int Coins, int Material) PriceFor(heroArg hero)
    {
        var trained = hero.trainIndex(m_Info.m_Id);
        return (heroTrainInfo.GetCoin(trained, m_train), heroTrainInfo.GetC2(trained, m_train));
    }

    /// <summary>Starts the training if it can, and returns what to tell the player.</summary>
    private string Start(heroArg hero)
    {
        var (coins, material) = PriceFor(hero);
        var stock = Data.Instance;
        // With 2 trainings left, a count of 3 is refused and a count of 2 passes.
        if (hero.SurplustrainIndex(m_Info.m_Id) < m_train)
        {
            return "剩余的训练次数不足!";
        }

        if (stock.coin < coins || stock.C2 < material)
        {
            return "金币或训练材料不足";
        }

        // Both checks are behind us, so a refusal costs nothing; a stock equal to the price is
        // enough and falls to 0.
        stock.coin -= coins;
        stock.C2 -= material;
        m_Info.Start(hero, m_train);
        // Sent after Start, since each ItemTraining of this task redraws itself from the task's
        // state on hearing it.
        DispathMethod.dispathEvent(ItemTraining.EventUpdate + m_Info.m_Id);
        Leave();
        return "开始训练";
    }

    private void Leave()
    {
        isClosing = true;
        PanelClose();
    }
}
