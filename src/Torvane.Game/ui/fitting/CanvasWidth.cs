namespace Torvane;

/// <summary>Narrows the reference resolution of its canvas on a screen that is less than twice as high as it is wide.</summary>
public class CanvasWidth : Component
{
    private const int DesignHeight = 1136;
    private const int ReferenceHeight = 1000;

    protected override void OnCreated()
    {
        if (Get<CanvasScaler>() is { } scaler && Screen.Height / Screen.Width <= 1)
        {
            scaler.ReferenceResolution = new Vector2(Screen.Width * DesignHeight / Screen.Height, ReferenceHeight);
        }
    }
}
