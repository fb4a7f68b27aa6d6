namespace Torvane;

/// <summary>The chest that belongs to a source of awards.</summary>
public sealed class animalAscription : ICopiedWithComponent
{
    public getAwardSource source;
    public animalTools animal = null!;
}
