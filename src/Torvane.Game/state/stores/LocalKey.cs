/*
 * Holds the key strings under which values are stored, so changing a string leaves values saved
 * under the old one unread.
 */
namespace Torvane;

/// <summary>Names of preference keys.</summary>
public static class LocalKey
{
    public const string UserId = "LocalKeyUserId";
    public const string Music = "LocalKeyMusic";
    public const string Sound = "LocalKeySound";
    public const string Shake = "LocalKeyShake";
    public const string UserGold = "LocalKeyUserGold";
    public const string NewLevel = "LocalKeyNewLevel";
    public const string MainFBX = "LocalKeyMainFBX";
    public const string MainAttack = "LocalKeyMainAttack";
    public const string MainDefencs = "LocalKeyMainDefencs";
    public const string MainMap = "LocalKeyMainMap";
    public const string IsGuideLevel = "LocalKeyIsGuideLevel";
    public const string FristOcfun = "LocalKeyFristOcfun";
    public const string isServerTimeBefore = "LocalKeyisServerTimeBefore";
    /// <summary>
    /// SaveKeys.Moments repeats this text as a literal, so both must change together.
    /// </summary>
    public const string ServerTimeBefore = "LocalKeyServerTimeBefore";
    /// <summary>
    /// Also a SaveStore key: SaveKeys passes this constant to OwnTime but spells the text out in
    /// Kinds and Moments.
    /// </summary>
    public const string LastTimeQuitGameTime = "LocalKeyLastTimeQuitGameTime";
}
