namespace Torvane.Engine;

/// <summary>An action given as a function that tells whether it worked.</summary>
internal sealed class CallTask(Func<Node, bool> call) : ActionTask
{
    protected override TreeStatus OnTick() => SuccessIf(call(Node));
}
