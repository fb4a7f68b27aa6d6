namespace Torvane;

/// <summary>Holds while the unit is dead.</summary>
public sealed class entityStateConditional : gameConditional
{
    protected override TreeStatus OnTick() => SuccessIf(en.state == entityState.death);
}
