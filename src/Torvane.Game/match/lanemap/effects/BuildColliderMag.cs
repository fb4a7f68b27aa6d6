/*
 * Shows a structure's marker node when IsShowGam is set to true, then hides it from OnFrame once
 * the summed frame time passes ShownSeconds.
 */
namespace Torvane;

/// <summary>Flashes a structure's range marker for two seconds.</summary>
public sealed class BuildColliderMag : Component
{
    private const float ShownSeconds = 2;

    private Node? gongjifanw;
    private bool IsShow;
    private float Timedes;

    public bool IsShowGam
    {
        get => IsShow;
        // Every assignment restarts the count, so setting true again one second into a showing
        // keeps the marker up for two more seconds.
        set
        {
            (IsShow, Timedes) = (value, 0);
            gongjifanw?.SetActive(value);
        }
    }

    protected override void OnCreated() => gongjifanw = Node.FindDeep(Tower_Mag.MarkerName);

    protected override void OnEnabled() => IsShowGam = false;

    protected override void OnDisabled() => IsShowGam = true;

    protected override void OnFrame()
    {
        if (IsShow && (Timedes += Time.Delta) > ShownSeconds)
        {
            IsShowGam = false;
        }
    }
}
