namespace Torvane.Engine;

public abstract partial class Tween
{
    /// <summary>In creation order, which is the order in which equal deadlines fire.</summary>
    private static readonly List<Tween> Running = [];

    /// <summary>
    /// Runs an action after some seconds of game time, and never inside this call.
    /// With an owner it is dropped when the owner is destroyed; without one it survives scene changes.
    /// </summary>
    public static Tween After(float seconds, Action action, SceneObject? owner = null) => new Pause(owner, seconds).Then(action);

    /// <summary>Starts an empty sequence, to be filled in the same frame.</summary>
    public static Sequence Sequence(SceneObject? owner = null) => new(owner);

    /// <summary>Hands every value on the way between two numbers to <paramref name="set"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set, SceneObject? owner = null) =>
        new ValueTween<float>(owner, seconds, () => from, (start, share) => set(Blend(start, to, share)));

    /// <summary>Stops every tween, sequence and timer of an object where it is.</summary>
    public static void KillTweensOf(SceneObject target) => Of(target).ForEach(tween => tween.Kill());

    /// <summary>Takes every tween, sequence and timer of an object to its end.</summary>
    public static void CompleteTweensOf(SceneObject target) => Of(target).ForEach(tween => tween.Complete());

    /// <summary>Exact at both ends, so that a finished tween leaves precisely its target value.</summary>
    internal static float Blend(float from, float to, float share) => from * (1 - share) + to * share;

    /// <summary>One frame for all tweens but those created in it.</summary>
    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Step();
        }

        Running.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }

    private static List<Tween> Of(SceneObject target) =>
        Running.FindAll(tween => tween.IsRunning && !tween.IsNested && tween.Animates(target));

    private void Step()
    {
        if (IsOrphaned)
        {
            Kill();
        }

        if (!IsRunning || IsNested || createdInFrame == Time.FrameCount)
        {
            return;
        }

        try
        {
            Advance(realTime ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }
}
