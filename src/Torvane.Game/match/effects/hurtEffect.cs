/*
 * Names the hit's clip; the base player runs it once, then unspawns the effect.
 */
namespace Torvane;

/// <summary>Plays a hit.</summary>
public sealed class hurtEffect() : MapEffectPlayer(Animation)
{
    public const string Animation = "cutAN";
}
