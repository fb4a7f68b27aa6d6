namespace Torvane;

/// <summary>The mascot's player, which raises nothing.</summary>
public sealed class taskTipAnimal : animalTools
{
    public override void showPlayingEvent(ClipRun trackEntry, ClipEvent skeletonEvent)
    {
    }

    public override void showPlayEndEvent(ClipRun trackEntry) => EndPlay();
}
