namespace Torvane;

/// <summary>Plays the one animation of a map effect, then returns the effect to the pool. Skeleton events mean nothing here.</summary>
public abstract class MapEffectPlayer(string animation) : animalTool2
{
    public void Play(object? payload) => showPlay(animation, false, payload, 1);

    public override void showPlayingEvent(ClipRun trackEntry, ClipEvent skeletonEvent)
    {
    }

    public override void showPlayEndEvent(ClipRun trackEntry)
    {
        base.showPlayEndEvent(trackEntry);
        Finish();
        ObjectPool.Instance.Unspawn(Node.GetInParents<OtherItem>()!.Node);
    }

    /// <summary>What the effect does when its animation has ended.</summary>
    protected virtual void Finish()
    {
    }
}
