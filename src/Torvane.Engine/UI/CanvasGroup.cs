namespace Torvane.Engine;

/// <summary>Fades, greys or disarms a whole subtree.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool IsGrey { get; set; }

    /// <summary>Draws the subtree in colour inside a greyed one, such as the lock on a locked button.</summary>
    public bool KeepsColour { get; set; }

    /// <summary>When false, the pointer passes through the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the controls of the subtree still catch the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;
}
