namespace Torvane;

/// <summary>A reward multiplier, its weight in the draw and the animation that announces it.</summary>
public struct bonusRandomArg
{
    public int doubleNum;
    public int weight;
    public string animName;
}
