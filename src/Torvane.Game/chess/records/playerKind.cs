namespace Torvane;

/// <summary>Who plays an auto-chess seat.</summary>
public enum playerKind
{
    mine,
    computer,
}
