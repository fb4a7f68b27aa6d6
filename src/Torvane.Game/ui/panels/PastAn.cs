namespace Torvane;

/// <summary>The curtain that sweeps across the screen between a match and the club.</summary>
public class PastAn : UIBase
{
    private const float ShownSeconds = 2;

    private Animator? animator;

    protected override void OnCreated() => animator = Node.GetInChildren<Animator>();

    protected override void OnShow(object[] args)
    {
        animator?.Play("pastAN");
        this.KillTweens();
        Tween.After(ShownSeconds, Close, this);
    }
}
