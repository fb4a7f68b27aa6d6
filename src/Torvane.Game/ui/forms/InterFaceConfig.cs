namespace Torvane.AllPath;

/// <summary>Screen names of the form layer.</summary>
public static class InterFaceConfig
{
    public const string MAININTERFACE = "MAININTERFACE";
    public const string GAMEINTERFACE = "GAMEINTERFACE";
    public const string GAMEOVERINTERFACE = "GAMEOVERINTERFACE";
}
