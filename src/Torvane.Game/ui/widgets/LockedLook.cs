namespace Torvane;

/// <summary>
/// Shows a button as locked: greyed, with a lock and what opens it. The button still answers a tap, so that its rule can say why it
/// refuses. Each screen asks its rule and passes on the answer; the look decides nothing.
/// </summary>
public sealed class LockedLook : Component
{
    /// <summary>Greys the button with all that is on it.</summary>
    public CanvasGroup face = null!;

    /// <summary>The lock with <see cref="opening"/>, kept in colour.</summary>
    public Node badge = null!;
    public Text opening = null!;

    public bool IsLocked => badge.ActiveSelf;

    public static LockedLook Of(Button button) => button.Node.Require<LockedLook>();

    /// <summary>The badge's text for a lock that the club's level lifts.</summary>
    public static string ClubLevel(int level) => $"{level}级";

    /// <summary>The same, where a hero stands beside it and a bare level would read as the hero's.</summary>
    public static string ClubLevelInFull(int level) => $"俱乐部{level}级";

    /// <summary>Locked, with what opens it, such as <c>ClubLevel(5)</c>; open with null.</summary>
    public void Show(string? opensWith)
    {
        face.IsGrey = opensWith is not null;
        badge.SetActive(opensWith is not null);
        opening.Value = opensWith ?? "";
    }
}
