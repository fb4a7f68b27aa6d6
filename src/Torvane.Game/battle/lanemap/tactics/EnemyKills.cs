namespace Torvane;

/// <summary>The drawer with as many of the enemy's tactics as the player's insight reveals. An advert reveals them all.</summary>
public sealed class EnemyKills : TacticsView
{
    private const string Placement = "10011";
    private const float SlideSeconds = 0.2f;
    private const float AsGoodAsAll = 0.99f;

    /// <summary>The veil behind the open drawer, and the button that it is.</summary>
    public Image BgImg = null!;
    public Button CloseBtn = null!;
    public Button OppenBtn = null!;

    /// <summary>The part that slides.</summary>
    public Node BgTrans = null!;
    public Text ValueText = null!;
    public Text nextTacticText = null!;
    public AdControler VideoBtn = null!;

    /// <summary>Where the sliding part rests while it is closed.</summary>
    private float ValuePosX;

    private static AllBuildMag World => AllBuildMag.Instance;

    public void Init()
    {
        ShowVeil(false);
        BgTrans.KillTweens();
        BgTrans.LocalPosition = BgTrans.LocalPosition with { X = ValuePosX };
        BgTrans.SetActive(false);
        EndDragThis();
    }

    protected override void OnCreated()
    {
        ValuePosX = BgTrans.Size.X;
        OppenBtn.OnSelect(Open);
        CloseBtn.Clicked.Set(Close);
        VideoBtn.transformAdCallback(RevealAll, Sfx.Select, () => World.SuccessfulValue < AsGoodAsAll, Placement);
    }

    private void Open()
    {
        Log.Info(ValuePosX);
        ShowVeil(true);
        BgTrans.SetActive(true);
        Slide(0);
        Refresh();
    }

    private void Close()
    {
        ShowVeil(false);
        Slide(ValuePosX).Then(() => BgTrans.SetActive(false));
    }

    private void RevealAll()
    {
        Insight.Fill();
        World.initSuccessfulValue();
        Refresh();
    }

    private void Refresh()
    {
        ValueText.Value = $"{World.SuccessfulValue * 100:f0}%";
        nextTacticText.Value = World.enemySkillText;
        VideoBtn.Node.GetOrAdd<CanvasGroup>().IsGrey = World.SuccessfulValue >= AsGoodAsAll;
        ShowTactics(World.SkillLevelEnemy, (int)(World.SkillLevelEnemy.Count * World.SuccessfulValue));
    }

    private void ShowVeil(bool shown) => BgImg.Enabled = BgImg.RaycastTarget = shown;

    private Tween Slide(float x)
    {
        BgTrans.KillTweens();
        return BgTrans.TweenLocalX(x, SlideSeconds);
    }
}
