namespace Torvane;

/// <summary>Shows the game clock of the tree lane world in minutes and seconds.</summary>
public sealed class TreeWorldClock : Component
{
    public Text label = null!;

    private int shown;

    protected override void OnLateFrame()
    {
        var seconds = (int)GameTimeMag.Instance.TimeGet;
        if (seconds != shown)
        {
            shown = seconds;
            label.Value = $"{seconds / Seconds.PerMinute:00}:{seconds % Seconds.PerMinute:00}";
        }
    }
}
