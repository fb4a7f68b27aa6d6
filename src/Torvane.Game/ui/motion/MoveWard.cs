namespace Torvane;

/// <summary>Makes its move when it starts, and again on <see cref="ReSet"/>.</summary>
public class MoveWard : WardMover
{
    public void ReSet() => SetOff();

    protected override void OnStarted() => ReSet();
}
