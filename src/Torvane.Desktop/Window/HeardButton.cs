namespace Torvane.Desktop;

/// <summary>
/// The left button as the system's own messages report it, press by press, so that a click within one frame is not lost. A release
/// that never comes, because the capture or the focus went elsewhere while the button was held, is made up as a press taken away,
/// which clicks nothing: else the pointer would stay down, and the next click would become a drag.
/// </summary>
public sealed class HeardButton(Action<bool, Vector2> report, Action cancel)
{
    public bool IsDown { get; private set; }

    /// <summary>
    /// A press or release as the system reports it. This runs inside the system's callback, where an exception would end the process,
    /// so what the listener throws is logged, as in any other callback.
    /// </summary>
    public void Hear(bool down, Vector2 at)
    {
        IsDown = down;
        Log.Guard(() => report(down, at));
    }

    /// <summary>The window lost the capture or the focus: a held button is let go.</summary>
    public void Lose()
    {
        if (IsDown)
        {
            IsDown = false;
            Log.Guard(cancel);
        }
    }

    /// <summary>
    /// Once a frame, after the window library has read its messages. The library lets a held button go when the window loses the
    /// focus, which this may not have heard; a press that the library has yet to read is left alone.
    /// </summary>
    public void Reconcile(bool libraryReleased)
    {
        if (libraryReleased)
        {
            Lose();
        }
    }
}
