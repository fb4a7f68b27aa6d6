namespace Torvane.Engine;

/// <summary>A tween that changes nothing: the body of a timer, and of a callback in a sequence.</summary>
internal sealed class Pause(SceneObject? owner, float seconds) : Tween(owner, seconds)
{
    private protected override void Show(float position)
    {
    }
}
