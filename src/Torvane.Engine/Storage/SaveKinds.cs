namespace Torvane.Engine;

/// <summary>
/// What each key of <see cref="SaveStore"/> holds. A start checks every saved value against it, so that a value that cannot be
/// read as its kind counts as damage of its file, found before that file is copied or written over.
/// </summary>
public sealed class SaveKinds
{
    /// <summary>Where a game registers its kinds in the catalogue.</summary>
    public const string Address = "Storage/kinds";

    private readonly Dictionary<string, Type> keys = [];
    private readonly List<(string Prefix, Type Kind)> families = [];
    private readonly Dictionary<string, Func<object, string?>> bounds = [];
    private readonly List<Func<string, string, bool>> checks = [];

    /// <summary>Every declared key, and every prefix of numbered keys, with its kind.</summary>
    public IEnumerable<(string Key, bool Numbered, Type Kind)> Declared =>
        keys.Select(key => (key.Key, false, key.Value)).Concat(families.Select(family => (family.Prefix, true, family.Kind)));

    /// <summary>Declares the kind of one key.</summary>
    public SaveKinds Key<T>(string key)
    {
        keys.Add(key, typeof(T));
        return this;
    }

    /// <summary>Declares the kind of every key that is the prefix followed by a whole number.</summary>
    public SaveKinds Numbered<T>(string prefix)
    {
        families.Add((prefix, typeof(T)));
        return this;
    }

    /// <summary>
    /// Declares what of a key's kind the game can take: <paramref name="fault"/> names what in a value lies outside that (a level
    /// past its table, a count past its cap), or answers null. Such a value is damage of its file, like one of another kind.
    /// </summary>
    public SaveKinds Within<T>(string key, Func<T, string?> fault)
    {
        bounds.Add(key, value => fault((T)value));
        return this;
    }

    /// <summary>
    /// Adds a test of the values that their kind alone cannot rule out, given a key and its spelled value: one that fails it is damage
    /// of its file like a value of the wrong kind.
    /// </summary>
    public SaveKinds Check(Func<string, string, bool> holds)
    {
        checks.Add(holds);
        return this;
    }

    /// <summary>Whether a value of the key's kind passes every added test.</summary>
    public bool Holds(string key, string text) => checks.TrueForAll(holds => holds(key, text));

    /// <summary>What keeps a saved text from being a value of its key that the game can hold, or null when nothing does.</summary>
    public string? FaultOf(string key, string text)
    {
        if (Of(key) is not { } kind)
        {
            return null;
        }

        if (SaveFormat.Read(text, kind) is not { } value)
        {
            return $"no {kind.Name}";
        }

        if (!Holds(key, text))
        {
            return $"no {kind.Name} that the game can hold";
        }

        return bounds.GetValueOrDefault(key)?.Invoke(value) is { } fault ? $"no {kind.Name} that the game can hold: {fault}" : null;
    }

    /// <summary>The declared kind of a key, or null for a key that is not declared.</summary>
    public Type? Of(string key) =>
        keys.GetValueOrDefault(key)
        ?? families.FirstOrDefault(family => key.Length > family.Prefix.Length && key.StartsWith(family.Prefix, StringComparison.Ordinal)
            && key.AsSpan(family.Prefix.Length).ContainsAnyExcept("0123456789") is false).Kind;
}
