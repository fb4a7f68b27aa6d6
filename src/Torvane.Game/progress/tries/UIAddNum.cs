/*
 * Takes an addNumArg on opening, binds the confirm button's AdControler to a grant for its type,
 * and closes after the grant or on cancel. Auto-chess gains the try in Saver.fightNum; any other
 * type is broadcast as addFubenTimes, which carries the amount 1 and not the type.
 */
namespace Torvane;

/// <summary>Offers one more try of auto-chess, or of the dungeon on show, for an advert.</summary>
public sealed class UIAddNum : UIBase
{
    public Button cancelBtn = null!;
    public Button sureBtn = null!;
    public Text desTxt = null!;

    private AdControler? _adBtn;

    public void init(addNumArg arg)
    {
        SetDesTxt();
        _adBtn ??= sureBtn.Node.Require<AdControler>();
        // Goes before AdExposure, which reports the placement code that this binding stores.
        _adBtn.transformAdCallback(() => Grant(arg.type), PlacementOf(arg.type));
        _adBtn.AdExposure();
        cancelBtn.Clicked.Set(Close);
    }

    public void SetDesTxt() => desTxt.Value = Saver.fightNum <= 0 ? "今日的次数已经用尽了！" : "是否增加1点体力次数？";

    protected override void OnShow(object[] args)
    {
        foreach (var arg in args.OfType<addNumArg>())
        {
            init(arg);
        }
    }

    private static string PlacementOf(addNumType type) => type switch
    {
        addNumType.heroFight => "10006",
        addNumType.trainFight => "10008",
        addNumType.starFight => "10000",
        _ => "10007",
    };

    private void Grant(addNumType type)
    {
        if (type == addNumType.heroFight)
        {
            Saver.fightNum++;
            GEM.instance.OnEvent(GameEventEnum.FightNumUpdate);
        }
        else
        {
            Messenger.Broadcast(EventConfig.addFubenTimes, 1);
        }

        Close();
    }
}
