namespace Torvane;

/// <summary>The commands through which a <see cref="PositionEventParent"/> finds its sons.</summary>
public enum PositionEvent
{
    EventDef,
    引导棋盘坐标,
}
