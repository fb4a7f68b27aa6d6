namespace Torvane;

/// <summary>The club's top bar: the currencies and the way to the shop. Its template has the children "Money" and "Setting".</summary>
public class GlobalTopPanel : UIBase
{
    private const float BreathScale = 1.5f;
    private const float BreathSeconds = 0.8f;
    private const float BreathDelay = 0.5f;
    private const float CatchUpSeconds = 0.6f;

    public Text gemText = null!;
    public Text expCountTxt = null!;
    public Button shopBtn = null!;

    private Text MoneryText = null!;
    private Button SettingBtn = null!;

    /// <summary>What the counters show: coins, gems and drinks.</summary>
    private long[] shown = [];

    /// <summary>The stock has changed since the counters were set.</summary>
    private bool stale;

    /// <summary>A reveal has held the counters' gains since then, so they count up to the stock rather than jump.</summary>
    private bool held;

    private Tween? catchUp;

    protected override void OnStarted()
    {
        MoneryText = Node.FindDeep("Money")!.GetInChildren<Text>()!;
        SettingBtn = Node.FindDeep("Setting")!.GetInChildren<Button>()!;
        SettingBtn.Clicked.Add(Sfx.Select);
        Show(Stock());
        this.WhileAlive.Listen(GameEventEnum.resUpdate, Refresh);
        shopBtn.OnSelect(OnShopClick);
        ShopBreathEfx();
    }

    /// <summary>The counters follow the stock at the end of the frame, unless a reveal holds them (<see cref="CounterHold"/>).</summary>
    protected override void OnLateFrame()
    {
        if (!stale)
        {
            return;
        }

        if (CounterHold.IsHeld)
        {
            // A price shows at once; only what was won waits for its reveal.
            held = true;
            Show([.. shown.Zip(Stock(), Math.Min)]);
            return;
        }

        stale = false;
        catchUp?.Kill();
        var (from, to) = (shown, Stock());
        if (held)
        {
            held = false;
            catchUp = Tween.Value(0, 1, CatchUpSeconds, part => Show(Between(from, to, part)), this).InRealTime().Then(() => Show(to));
        }
        else
        {
            Show(to);
        }
    }

    private static long Count(materKind kind) => Saver.getMat(kind).count;

    private static long[] Stock() => [Count(materKind.coin) + Count(materKind.mincoin), Count(materKind.gem), Count(materKind.C2)];

    private static long[] Between(long[] from, long[] to, float part) =>
        [.. from.Zip(to, (start, end) => start + (long)Math.Round((end - start) * (double)part))];

    private void Refresh() => stale = true;

    private void Show(long[] counts)
    {
        shown = counts;
        MoneryText.Value = $"{counts[0]}";
        gemText.Value = $"{counts[1]}";
        expCountTxt.Value = $"{counts[2]}";
    }

    private void OnShopClick() => UIManager.GetInstance().ShowUIForms(ConfigName.UIShop, null, Node.SiblingIndex);

    private void ShopBreathEfx() => Tween.Sequence(this)
        .Append(shopBtn.Node.TweenScale(new Vector3(BreathScale, BreathScale, 0), BreathSeconds))
        .Append(shopBtn.Node.TweenScale(1, BreathSeconds))
        .Looped(LoopMode.Yoyo)
        .Delayed(BreathDelay);
}
