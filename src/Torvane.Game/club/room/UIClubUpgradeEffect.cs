namespace Torvane;

/// <summary>The shutters behind which the club room gets its new skin.</summary>
public class UIClubUpgradeEffect : UIBase
{
    public const string CanOpen = "CanOpen";
    public const string OpenState = "Open";

    private const float ReskinAt = 0.5f;
    private const float OpenAt = 1;

    public Animator animator = null!;

    /// <summary>The shutters follow a new level's celebration and cover the top bar, which counts the level's gems up after them.</summary>
    protected override bool HoldsCounters => true;

    protected override void OnShow(object[] args)
    {
        animator.Stop();
        Tween.After(ReskinAt, () => GEM.instance.OnEvent(GameEventEnum.ClubUpgrade), this);
        Tween.After(OpenAt, () => animator.SetBool(CanOpen, true), this);
    }

    protected override void OnHide() => animator.SetBool(CanOpen, false);

    protected override void OnFrame()
    {
        if (animator is { State: OpenState, Progress: >= 1 })
        {
            Close();
        }
    }
}
