namespace Torvane.GameFrameWork;

/// <summary>A loaded configuration of text keys and values.</summary>
public interface JsonLoadManager
{
    Dictionary<string, string> dataStr { get; }

    int GetDataCount();
}
