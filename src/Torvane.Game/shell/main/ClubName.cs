namespace Torvane;

/// <summary>The saved name of the player's club.</summary>
public static class ClubName
{
    public const string Default = "Torvane俱乐部";

    /// <summary>Empty while there is none. Storing an empty name keeps the one before.</summary>
    public static string Stored
    {
        get => UserFileData.GetInstance().GetStringForKey(ConfigName.GamePlayerName);
        set => UserFileData.GetInstance().SetStringForKey(ConfigName.GamePlayerName, value);
    }

    /// <summary>The stored name; without one, the default is stored first.</summary>
    public static string GetOrDefault() => string.IsNullOrEmpty(Stored) ? Stored = Default : Stored;
}
