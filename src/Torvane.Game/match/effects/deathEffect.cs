namespace Torvane;

/// <summary>Plays a hero's death.</summary>
public sealed class deathEffect() : MapEffectPlayer(Animation)
{
    public const string Animation = "deadAN";
}
