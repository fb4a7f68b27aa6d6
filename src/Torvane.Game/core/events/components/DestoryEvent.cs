namespace Torvane;

/// <summary>The commands on which a <see cref="DestoryManager"/> destroys its node.</summary>
public enum DestoryEvent
{
    none = 0,
    重启销毁 = 2,
    EntryGame = 3,
    EntryMain = 4,
    GuideFinger = 5,
}
