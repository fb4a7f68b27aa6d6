namespace Torvane;

/// <summary>Draws a marker over the target: one at a time, and at most <see cref="showTime"/> in the task's life.</summary>
public sealed class drawLocation : gameAction
{
    public int showTime = 1;
    public string createObjName = "";

    /// <summary>The next marker may be drawn.</summary>
    public bool canCross = true;

    /// <summary>The markers that have played out.</summary>
    public int nowTime;

    protected override TreeStatus OnTick()
    {
        if (canCross && en.Target is { } target)
        {
            canCross = false;
            Spawn(createObjName, target.Node, new locationObjArg { targetEntity = target, action = OnMarkerEnd });
        }

        return SuccessIf(en.Target is not null);
    }

    private void OnMarkerEnd() => canCross = ++nowTime < showTime;
}
