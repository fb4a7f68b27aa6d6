namespace Torvane;

/// <summary>Whether the assistant has a finished target to hand out.</summary>
public enum targetTipState
{
    none = 0,
    has = 1,
}
