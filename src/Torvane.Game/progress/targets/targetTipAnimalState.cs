namespace Torvane;

/// <summary>What the mascot is doing: idling, moving or waving to be tapped. Its animations have the same names.</summary>
public enum targetTipAnimalState
{
    daiji = 0,
    yidong = 1,
    dianji = 2,
}
