using System.Text.Json;

namespace Torvane.GameFrameWork;

/// <summary>What the JSON configuration readers share: members map onto fields of the same name, and failures have one form.</summary>
internal static class JsonConfig
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), Options) ?? throw new JsonException("The document is empty.");

    public static JsonAnlysisException Failure(object reader, string operation, string jsonPath, Exception cause) =>
        new($"{reader.GetType().FullName}/{operation}()/Json Analysis Exception ! Parameter jsonPath={jsonPath}", cause);
}
