namespace Torvane;

/// <summary>Records the screen's size. The canvas is letter-boxed, so its fitting operations have nothing to do.</summary>
public class UIBackgroundAdjustor : Component
{
    public float standard_width = 1280;
    public float standard_height = 720;
    public float device_width;
    public float device_height;
    public bool needUniformScale = true;
    public AdjustResourceType resourceType;
    public AdjustMode adjustMode = AdjustMode.AdjustMode_Scale;

    public void setScale() { }

    public void SetBackgroundSize() { }

    public void SetBackgroundScale() { }

    public void setItemScale() { }

    protected override void OnCreated() => (device_width, device_height) = (Screen.Width, Screen.Height);
}
