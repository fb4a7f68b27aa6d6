namespace Torvane;

/// <summary>A marker over the unit that it was spawned under.</summary>
public sealed class locationObj : OtherItem
{
    public finishAnimal tool = null!;

    public override void Init(object args)
    {
        base.Init(args);
        tool.Play(args);
    }
}
