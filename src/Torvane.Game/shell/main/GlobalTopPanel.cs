namespace Torvane;

/// <summary>The club's top bar: the currencies and the way to the shop. Its template has the children "Money" and "Setting".</summary>
public class GlobalTopPanel : UIBase
{
    private const float BreathScale = 1.5f;
    private const float BreathSeconds = 0.8f;
    private const float BreathDelay = 0.5f;

    public Text gemText = null!;
    public Text expCountTxt = null!;
    public Button shopBtn = null!;

    private Text MoneryText = null!;
    private Button SettingBtn = null!;

    protected override void OnStarted()
    {
        MoneryText = Node.FindDeep("Money")!.GetInChildren<Text>()!;
        SettingBtn = Node.FindDeep("Setting")!.GetInChildren<Button>()!;
        SettingBtn.Clicked.Add(Sfx.Select);
        Refresh();
        this.WhileAlive.Listen(GameEventEnum.resUpdate, Refresh);
        shopBtn.OnSelect(OnShopClick);
        ShopBreathEfx();
    }

    private static long Count(materKind kind) => Saver.getMat(kind).count;

    private void Refresh()
    {
        MoneryText.Value = $"{Count(materKind.coin) + Count(materKind.mincoin)}";
        gemText.Value = $"{Count(materKind.gem)}";
        expCountTxt.Value = $"{Count(materKind.C2)}";
    }

    private void OnShopClick() => UIManager.GetInstance().ShowUIForms(ConfigName.UIShop, null, Node.SiblingIndex);

    private void ShopBreathEfx() => Tween.Sequence(this)
        .Append(shopBtn.Node.TweenScale(new Vector3(BreathScale, BreathScale, 0), BreathSeconds))
        .Append(shopBtn.Node.TweenScale(1, BreathSeconds))
        .Looped(LoopMode.Yoyo)
        .Delayed(BreathDelay);
}
