namespace Torvane;

/// <summary>A kind of mystery box and its relative weight.</summary>
public sealed class MysteryBoxPr
{
    public int id;
    public float pr;
}
