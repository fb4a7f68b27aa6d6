namespace Torvane.Engine;

/// <summary>What the leading conditions of a sequence may cut short when their answer changes.</summary>
[Flags]
public enum Aborts
{
    None = 0,

    /// <summary>The sequence fails as soon as one of them stops holding.</summary>
    Self = 1,

    /// <summary>As soon as all of them hold, the sequence takes over from a later branch of its selector.</summary>
    Later = 2,
    Both = Self | Later,
}
