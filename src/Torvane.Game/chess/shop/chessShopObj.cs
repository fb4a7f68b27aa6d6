/*
 * Shows one offer and exchanges its cost for its goods. Init binds the cell to an offer and may
 * run again with another, so the handlers read the offer from thisArg when they run. A resUpdate
 * makes callBack check the price again.
 */
namespace Torvane;

/// <summary>An offer of the exchange shop, which can be bought as often as the player can pay.</summary>
public sealed class chessShopObj : Component
{
    public headObj head = null!;
    public Text kindName = null!;
    public Text des = null!;
    public Button changeBtn = null!;
    public Text changeText = null!;

    private chessShopCellDataArg? thisArg;

    private chessShopInfo Offer => thisArg!.info;

    public void Init(chessShopCellDataArg arg)
    {
        thisArg = arg;
        this.WhileAlive.Listen(GameEventEnum.resUpdate, callBack);
        // The last of the goods that getInfo knows gives the picture; if it knows none, the head
        // is left as it was.
        switch (Offer.m_goods!.Select(Saver.getInfo).LastOrDefault(shown => shown is not null))
        {
            case materialInfo material:
                head.init(material);
                break;
            case heroArg hero:
                head.init(hero);
                break;
        }

        (kindName.Value, des.Value, changeText.Value) = (Offer.kindName, Offer.des, $"{Offer.m_cost![0].count}");
        changeBtn.Clicked.Set(Exchange);
        callBack();
    }

    /// <summary>Greys the button while the price cannot be paid.</summary>
    public void callBack()
    {
        MyDebug.Log("进来看看啊");
        changeBtn.Image.Material = Saver.reduce(Offer.m_cost, false).isEnough ? null : Game.Instance.grepMat;
    }

    protected override void OnDisabled() => this.WhileAlive.Clear();

    private void Exchange()
    {
        // With true the cost is really taken, where callBack passes false and only asks. The goods
        // follow only if this succeeds.
        if (!Saver.reduce(Offer.m_cost, true).isEnough)
        {
            Sfx.Cancel();
            return;
        }

        Sfx.Select();
        // Only goods that yield a hero open the award form; the first hero is shown, with its
        // score read from the scoreInfo row that the first good's prog names.
        if (Saver.reduce(Offer.m_goods, true).heroArgs is [var hero, ..])
        {
            hero.heroScore = Tables.Row<scoreInfo>(Offer.m_goods![0].prog).des;
            UIManager.GetInstance().ShowUIForms(ConfigName.UISecondAward, null, hero);
            GEM.instance.OnEvent(GameEventEnum.CollectRed);
        }
    }
}
