namespace Torvane;

/// <summary>The short way to the sound effects, and to buttons that make them.</summary>
public static class Sfx
{
    /// <summary>Plays an effect by its file name, such as "select.mp3".</summary>
    public static void Play(string fileName) => soundController.Instance?.PlayEffect(fileName);

    public static void Select() => Play("select.mp3");

    public static void Cancel() => Play("cancel.mp3");

    /// <summary>Makes the select sound, and then the action, all that the button does. For a silent one use <c>Clicked.Set</c>.</summary>
    public static void OnSelect(this Button button, Action action) => button.Clicked.Set(Select + action);

    /// <summary>Makes the cancel sound, and then the action, all that the button does.</summary>
    public static void OnCancel(this Button button, Action action) => button.Clicked.Set(Cancel + action);
}
