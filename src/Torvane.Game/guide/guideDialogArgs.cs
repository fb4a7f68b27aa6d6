namespace Torvane;

/// <summary>A request for a guide, raised on <see cref="GameEventEnum.Guide"/>. Its trigger key is type + symbol + sendNum.</summary>
public class guideDialogArgs
{
    /// <summary>The trigger's name; when null, <see cref="sendNum"/> names the guide itself.</summary>
    public string? type;
    public object? sendNum;
    public string? symbol;

    /// <summary>The time scale while the guide shows its steps.</summary>
    public float timeScale = 1;
}
