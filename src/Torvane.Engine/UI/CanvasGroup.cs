namespace Torvane.Engine;

/// <summary>Fades, greys or disarms a whole subtree.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool IsGrey { get; set; }

    /// <summary>When false, the pointer passes through the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the controls of the subtree still catch the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;
}
