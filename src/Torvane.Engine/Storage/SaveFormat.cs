using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Torvane.Engine;

/// <summary>How a saved value is spelled: JSON of its public fields and settable properties, by name.</summary>
[ProcessCache]
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = Fixed(new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    // Writes only finite numbers, so that a value holding NaN or an infinity cannot be spelled with it.
    private static readonly JsonSerializerOptions Finite = Fixed(new() { IncludeFields = true, IgnoreReadOnlyProperties = true });

    private static readonly string[] NamedNumbers = ["-Infinity", "Infinity", "NaN"];

    /// <summary>How deep into the members of a kind <see cref="Prepare"/> goes.</summary>
    private const int PreparedDepth = 4;

    private static Task? preparing;

    /// <summary>
    /// Works out on a worker thread how each kind and what it holds are spelled. The serializer does that for a type when it first
    /// meets it, and compiles its code for it: tens of milliseconds, which the main thread paid in the frame that first saved a hero
    /// or a box. Only types are looked at here, and empty collections spelled: no value of the game's own is made.
    /// </summary>
    public static void Prepare(IEnumerable<Type> kinds)
    {
        var all = kinds.ToList();
        preparing ??= Task.Run(() =>
        {
            var seen = new HashSet<Type>();
            foreach (var kind in all)
            {
                PrepareKind(kind, PreparedDepth, seen);
            }
        });
    }

    public static string Encode<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Settled as their first use would settle them, so that a worker can ask them about a type at the same time.</summary>
    private static JsonSerializerOptions Fixed(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    private static void PrepareKind(Type kind, int depth, HashSet<Type> seen)
    {
        if (depth == 0 || !seen.Add(kind) || kind.IsPointer || kind.IsByRefLike || kind.ContainsGenericParameters)
        {
            return;
        }

        try
        {
            foreach (var options in (JsonSerializerOptions[])[Options, Finite])
            {
                if (options.GetTypeInfo(kind).Kind is JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary
                    && kind.Namespace == typeof(List<>).Namespace && kind.GetConstructor(Type.EmptyTypes) is not null)
                {
                    _ = JsonSerializer.Deserialize(JsonSerializer.Serialize(Activator.CreateInstance(kind), kind, options), kind, options);
                }
            }

            var info = Options.GetTypeInfo(kind);
            var within = info.Properties.Select(property => property.PropertyType)
                .Concat(info.ElementType is { } element ? [element] : [])
                .Concat(info.KeyType is { } key ? [key] : []);
            foreach (var type in within.ToList())
            {
                PrepareKind(type, depth - 1, seen);
            }
        }
        catch (Exception)
        {
            // A kind that cannot be worked out ahead is worked out by its first use, which reports what is wrong with it.
        }
    }

    /// <summary>A tree of JSON spelled as the store spells its values.</summary>
    public static string Spell(JsonNode node) => node.ToJsonString(Options);

    /// <exception cref="JsonException">The text is not a value of that kind.</exception>
    public static T Decode<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"null is no {typeof(T).Name}");

    public static bool IsWellFormed(string text)
    {
        try
        {
            JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Whether every number in the value is finite: a float past its range reads as an infinity, and one spelled "NaN" as NaN.</summary>
    public static bool IsFinite(object value)
    {
        try
        {
            _ = JsonSerializer.Serialize(value, value.GetType(), Finite);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// The text as a tree of JSON, where a NaN or an infinity written bare, as no JSON spells a number, reads as the quoted name that
    /// the store writes for a float: so the unit that holds it can be found, and the rest kept. Null when the text is no JSON even so.
    /// </summary>
    public static JsonNode? Lenient(string text)
    {
        var spelled = new StringBuilder(text.Length + 8);
        var inText = false;
        for (var at = 0; at < text.Length; at++)
        {
            var character = text[at];
            if (inText)
            {
                spelled.Append(character);
                if (character == '\\' && at + 1 < text.Length)
                {
                    spelled.Append(text[++at]);
                }
                else if (character == '"')
                {
                    inText = false;
                }

                continue;
            }

            inText = character == '"';
            if (NamedNumbers.FirstOrDefault(name => text.AsSpan(at).StartsWith(name, StringComparison.Ordinal)) is { } named)
            {
                spelled.Append('"').Append(named).Append('"');
                at += named.Length - 1;
                continue;
            }

            spelled.Append(character);
        }

        try
        {
            return JsonNode.Parse(spelled.ToString());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The value that the text spells as the kind, or null when it is none: a number out of its type's range, a list for a number,
    /// or null, which the store never holds.
    /// </summary>
    public static object? Read(string text, Type kind)
    {
        try
        {
            return JsonSerializer.Deserialize(text, kind, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
