using System.Text;

namespace Torvane.Engine;

/// <summary>The outcome of a request. <paramref name="Error"/> is null on success, and otherwise says what went wrong.</summary>
public sealed record WebResponse(byte[] Bytes, string? Error)
{
    public bool Succeeded => Error is null;

    /// <summary>The body as UTF-8 text without a byte-order mark; empty after a failure.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal static WebResponse Failure(string error) => new([], error);
}
