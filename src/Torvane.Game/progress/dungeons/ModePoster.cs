namespace Torvane;

/// <summary>The illustration of a side mode: a backdrop, and over it the mode's own figures and lettering.</summary>
public sealed class ModePoster : Component
{
    public Image backdrop = null!;

    /// <summary>By mode number.</summary>
    public Node[] faces = null!;

    public void Show(SideMode mode)
    {
        UIHelper.SetSprite(backdrop, mode.Picture);
        foreach (var (number, face) in faces.Index())
        {
            face.SetActive(number == mode.Number);
        }
    }
}
