/*
 * Picks its node's size on awake from the screen's height over width: a squat screen gets a fixed
 * height, any other a fixed width.
 */
namespace Torvane;

/// <summary>Sizes its node to the screen's proportions.</summary>
public class CanvasFullScreen : MyBehaviourBase
{
    /// <summary>Height over width, below which a screen counts as squat.</summary>
    private const float SquatBelow = 1.7734375f;
    private const float SquatHeight = 1136;

    public float standard_width = 1080;
    public float standard_heidth = 1920;
    public float device_width;
    public float device_height;

    protected override void OnAwake()
    {
        (device_width, device_height) = (Screen.Width, Screen.Height);
        float tallness = device_height / device_width;
        if (tallness < SquatBelow)
        {
            Node.SizeDelta = new Vector2(standard_heidth / tallness, SquatHeight);
            return;
        }

        (device_width, device_height) = (standard_width, standard_width / device_width * device_height);
        // The tuple above reads the raw width before replacing it, so a 1440 by 3200 screen gives
        // 1080 by 2400.
        Node.SizeDelta = new Vector2(device_width, device_height);
    }
}
