namespace Torvane;

/// <summary>The record that a unit keeps of one attacker.</summary>
public sealed class hurtorArg
{
    /// <summary>The seconds that the attacker has left on record.</summary>
    public float cd = 10;
}
