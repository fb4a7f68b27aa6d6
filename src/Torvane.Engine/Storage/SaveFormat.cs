using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvane.Engine;

/// <summary>How a saved value is spelled: JSON of its public fields and settable properties, by name.</summary>
[ProcessCache]
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Encode<T>(T value) => JsonSerializer.Serialize(value, Options);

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
