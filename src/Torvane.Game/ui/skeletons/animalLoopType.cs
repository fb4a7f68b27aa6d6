namespace Torvane;

/// <summary>Whether a skeleton player's animation repeats.</summary>
public enum animalLoopType
{
    notLoop = 0,
    loop = 1,
}
