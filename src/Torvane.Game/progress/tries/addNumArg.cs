namespace Torvane;

/// <summary>The argument of <see cref="UIAddNum"/>.</summary>
public sealed class addNumArg
{
    public addNumType type = addNumType.heroFight;
}
