namespace Torvane;

/// <summary>Whether a tier of boxes has been unlocked, and whether the player has looked at it since.</summary>
public sealed class MysteryBoxesInfo
{
    public bool isNewUnlock;
    public bool isBeSeen;
}
