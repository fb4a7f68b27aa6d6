namespace Torvane;

/// <summary>The curtain that sweeps across the screen between a match and the club, and between a team fight and the map.</summary>
public class PastAn : UIBase
{
    private const float ShownSeconds = 2;

    /// <summary>What the curtain bears in its middle. Only the way to a won result may promise a trophy.</summary>
    public enum Emblem
    {
        Swords,
        Trophy,
    }

    public Node swords = null!;
    public Node trophy = null!;

    private Animator? animator;

    protected override void OnCreated() => animator = Node.GetInChildren<Animator>();

    /// <param name="args">An <see cref="Emblem"/>; the swords when there is none.</param>
    protected override void OnShow(object[] args)
    {
        var emblem = args.OfType<Emblem>().FirstOrDefault();
        swords.SetActive(emblem == Emblem.Swords);
        trophy.SetActive(emblem == Emblem.Trophy);
        animator?.Play("pastAN");
        this.KillTweens();
        Tween.After(ShownSeconds, Close, this);
    }
}
