namespace Torvane;

/// <summary>What a slot of the hub shows besides its button and text: the poster, and whether it can be entered.</summary>
public sealed class FubenSlot : Component
{
    public ModePoster poster = null!;
    public Node lockedMark = null!;
    public Node enterMark = null!;

    public void ShowState(bool locked, bool holdsMode)
    {
        lockedMark.SetActive(locked);
        enterMark.SetActive(!locked && holdsMode);
    }
}
