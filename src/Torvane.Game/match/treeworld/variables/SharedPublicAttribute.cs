namespace Torvane;

/// <summary>A tree variable that holds a unit's attributes.</summary>
public sealed class SharedPublicAttribute : TreeVariable<PublicAttribute?>
{
    public static implicit operator SharedPublicAttribute(PublicAttribute value) => new() { Value = value };
}
