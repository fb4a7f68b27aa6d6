namespace Torvane;

/// <summary>A player without reactions: a one-shot animation stays on its last moment and raises nothing.</summary>
public class doubleBonusAnimal : animalTools
{
    public override void showPlayingEvent(ClipRun trackEntry, ClipEvent skeletonEvent)
    {
    }

    public override void showPlayEndEvent(ClipRun trackEntry)
    {
    }
}
