namespace Torvane;

/// <summary>A recall: the unit stands in sight for a while and then vanishes.</summary>
public sealed class BackToHome : GameClockWait
{
    protected override void OnStart()
    {
        base.OnStart();
        Node.ShowBody(true);
    }

    protected override void OnTimeUp() => Node.ShowBody(false);
}
