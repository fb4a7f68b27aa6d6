/*
 * Notes the world's clock at the start, runs until TheResurrectionTime seconds have gone by, then
 * calls OnTimeUp and succeeds in the same tick.
 */
namespace Torvane;

/// <summary>An action that runs for some seconds of the world's clock.</summary>
public abstract class GameClockWait : ActionTask
{
    public TreeVariable<int> TheResurrectionTime = new();

    private float StartTimeTime;

    /// <summary>
    /// An override must call this base method, or the wait is measured from an old start.
    /// </summary>
    protected override void OnStart() => StartTimeTime = GameTimeMag.Instance.TimeGet;

    protected sealed override TreeStatus OnTick()
    {
        if (GameTimeMag.Instance.TimeGet - StartTimeTime < TheResurrectionTime.Value)
        {
            return TreeStatus.Running;
        }

        OnTimeUp();
        return TreeStatus.Success;
    }

    protected abstract void OnTimeUp();
}
