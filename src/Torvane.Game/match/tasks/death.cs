namespace Torvane;

/// <summary>Lets the unit die.</summary>
public sealed class death : gameAction
{
    protected override TreeStatus OnTick()
    {
        en.death(Now);
        return TreeStatus.Success;
    }
}
