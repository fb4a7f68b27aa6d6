namespace Torvane.Engine;

/// <summary>Reads a starting value when it begins, then hands it to <c>apply</c> with the eased share of the way.</summary>
internal sealed class ValueTween<T>(SceneObject? owner, float seconds, Func<T> read, Action<T, float> apply) : Tween(owner, seconds)
    where T : struct
{
    private T start;

    private protected override void Begin() => start = read();

    private protected override void Show(float position) => apply(start, Ease.At(Duration > 0 ? position / Duration : 1));
}
