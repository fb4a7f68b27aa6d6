namespace Torvane;

/// <summary>Takes a hero out of play, or puts it back, as <see cref="sharedBool"/> says. A death is counted and paid for.</summary>
public sealed class HeroBehaviorEnable : ActionTask
{
    public required Collider sharedCollider;
    public required SpriteRenderer spriteRenderer;

    /// <summary>The hero is alive.</summary>
    public TreeVariable<bool> sharedBool = new();
    public TreeVariable<int> DeathNum = new();
    public SharedCamp sharedCamp = new();
    public SharedProfessional sharedProfessional = new();
    public TreeVariable<List<Node>> sharedTransformList = new([]);
    public TreeVariable<int> ThePrice = new();

    protected override void OnStart()
    {
        if (!sharedBool.Value)
        {
            DeathNum.Value++;
            Payouts.AnnounceScore(Runner, sharedCamp.Value, sharedProfessional.Value);
            Payouts.ShareKill(Payouts.HeroesAmong(sharedTransformList.Value, except: sharedCamp.Value), ThePrice.Value);
        }
    }

    protected override TreeStatus OnTick()
    {
        sharedCollider.Enabled = spriteRenderer.Enabled = sharedBool.Value;
        return TreeStatus.Success;
    }
}
