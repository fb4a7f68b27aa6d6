namespace Torvane.Templates;

/// <summary>Lets taps through to the top bar, which stays in view above a page.</summary>
internal sealed class TopBarGap : Component, IRaycastFilter
{
    public bool Catches(Vector2 screenPoint) => screenPoint.Y < Screen.Height - Space.TopBar;
}
