namespace Torvane;

/// <summary>A tip panel that rises near the top of the screen and closes itself.</summary>
public class UIFlyTip : UIBase
{
    /// <summary>Half the screen's height, counted in whole screen widths.</summary>
    private const float BaseHeight = Screen.Height / Screen.Width * Screen.Width * 0.5f;
    private const float StartHeight = 0.8f * BaseHeight;
    private const float EndHeight = 0.9f * BaseHeight;
    private const float RiseSeconds = 1;
    private const float ShownSeconds = 2;

    protected override void OnShow(object[] args)
    {
        Node.LocalPosition = new Vector3(0, StartHeight, 0);
        Node.TweenLocalY(EndHeight, RiseSeconds);
        Tween.After(ShownSeconds, Close, this);
    }
}
