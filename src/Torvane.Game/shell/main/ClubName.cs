using System.Globalization;

namespace Torvane;

/// <summary>The saved name of the player's club.</summary>
public static class ClubName
{
    public const string Default = "Torvane俱乐部";

    /// <summary>The most characters, as the player sees them, in a name: a name this long still reads in the top bar.</summary>
    public const int MaxLength = 12;

    /// <summary>
    /// Empty while there is none. Storing an empty name, or one of spaces only, keeps the one before. A longer name, as an earlier
    /// version let in, is read and stored cut to <see cref="MaxLength"/>.
    /// </summary>
    public static string Stored
    {
        get => Tidy(UserFileData.GetInstance().GetStringForKey(ConfigName.GamePlayerName));
        set => UserFileData.GetInstance().SetStringForKey(ConfigName.GamePlayerName, Tidy(value));
    }

    /// <summary>What a name typed past <see cref="MaxLength"/> is answered with.</summary>
    public static readonly string TooLong = $"俱乐部名字最多{MaxLength}个字";

    /// <summary>What a name of spaces only is answered with.</summary>
    public const string Refused = "俱乐部名字不能为空";

    /// <summary>
    /// Stores what the player typed, tidied, and returns the name that the club now bears, which every field and match shows: for
    /// a name of spaces only, with a tip, the one before.
    /// </summary>
    public static string Rename(string? edited)
    {
        if (Tidy(edited) is not "" and var name)
        {
            Stored = name;
        }
        else
        {
            itemTips.Show(Refused);
        }

        return GetOrDefault();
    }

    /// <summary>The stored name; without one, the default is stored first.</summary>
    public static string GetOrDefault() => string.IsNullOrEmpty(Stored) ? Stored = Default : Stored;

    /// <summary>
    /// A name as it is kept: without spaces around it, nothing for spaces only, and no more than <see cref="MaxLength"/> characters.
    /// </summary>
    public static string Tidy(string? name)
    {
        name = name?.Trim();
        if (string.IsNullOrEmpty(name))
        {
            return "";
        }

        if (name.Length <= MaxLength)
        {
            return name;
        }

        var characters = new StringInfo(name);
        return characters.LengthInTextElements <= MaxLength ? name : characters.SubstringByTextElements(0, MaxLength);
    }
}
