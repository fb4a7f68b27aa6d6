using System.Text;

namespace Torvane.Engine;

/// <summary>A shipped text file, such as a table.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public byte[] Bytes { get; } = bytes;

    /// <summary>The content read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);
}
