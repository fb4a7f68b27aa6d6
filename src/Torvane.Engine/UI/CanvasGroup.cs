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

    /// <summary>Whether a group on the node or above it draws the node grey, as the renderer does.</summary>
    public static bool Greys(Node node)
    {
        for (Node? at = node; at.IsAlive(); at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { Enabled: true } group && (group.IsGrey || group.KeepsColour))
            {
                return group.IsGrey;
            }
        }

        return false;
    }
}
