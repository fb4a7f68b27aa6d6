/*
 * Creates the price table and the task table of timed training when the catalogue asks for them.
 * Both are computed from the constants, with rows made by Price and TaskOf.
 */
namespace Torvane.Templates;

/// <summary>The two data assets of timed training.</summary>
internal sealed class TrainingAssets : ITemplateSet
{
    /// <summary>The most trainings that any hero can have in one attribute.</summary>
    private const int Steps = 25;
    private const int CoinsPerStep = 100;
    private const int MaterialPerStep = 2;
    private const int SecondsPerCount = 600;

    public void Register(Catalogue catalogue)
    {
        // The ids run from 0 to 24, the number of trainings already done, so the last row prices
        // the 25th training.
        catalogue.Asset(nameof(heroTrain), () => new heroTrain { m_sheet1 = [.. Enumerable.Range(0, Steps).Select(Price)] });
        catalogue.Asset(nameof(trainTask2), () => new trainTask2
        {
            m_sheet1 =
            [
                TaskOf(1, "在逆风局里稳住心态。"),
                TaskOf(2, "反复打磨连招和走位。"),
                TaskOf(3, "读懂小地图上的每个信号。"),
                TaskOf(4, "不漏掉任何一个小兵。"),
                TaskOf(5, "知道何时开团，何时撤退。"),
            ],
        });
    }

    /// <summary>
    /// The cost ids and the costs are paired by index. With 0 trained, a step costs 100 coins and 2
    /// of C2; with 24 trained, 2500 and 50.
    /// </summary>
    private static heroTrainInfo Price(int trained) => new()
    {
        m_Id = trained,
        m_trainCostID = [(int)LocalMaterial.coin, (int)LocalMaterial.C2],
        m_trainCost = [CoinsPerStep * (trained + 1), MaterialPerStep * (trained + 1)],
    };

    /// <summary>
    /// Attributes count from 1 and HeroAttributes.All from 0, so an attribute of 0 would throw.
    /// </summary>
    private static trainTask2Info TaskOf(int attribute, string description) => new()
    {
        m_Id = attribute,
        m_name = HeroAttributes.All[attribute - 1].Name + "训练",
        m_consumeTime = SecondsPerCount,
        m_description = description,
        m_trainTimesBtn = [1, 3, 5],
        m_standbyText = "等待安排",
        m_trainText = "训练中",
        m_FinishText = "训练完成",
        m_trainPic = $"Icon/{HeroAttributes.All[attribute - 1].Icon}.png",
    };
}
