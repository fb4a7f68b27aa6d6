namespace Torvane.GameFrameWork;

/// <summary>A JSON configuration could not be read.</summary>
public class JsonAnlysisException(string? message = null, Exception? cause = null) : Exception(message, cause);
