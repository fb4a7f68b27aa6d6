namespace Torvane;

/// <summary>The file names that <see cref="soundController"/> plays.</summary>
public static class SoundType
{
    public const string ef_cancel = "cancel.mp3";
    public const string ef_chouka = "chouka.mp3";
    public const string ef_hit = "hit.mp3";
    public const string ef_jinji = "jinji.mp3";
    public const string ef_locked = "locked.mp3";
    public const string ef_select = "select.mp3";
    public const string ef_topcoin = "topcoin.mp3";
    public const string ef_lvup = "lvup.mp3";

    /// <summary>The club's track.</summary>
    public const string music_TCBGM = "TCBGM.mp3";

    /// <summary>The match track.</summary>
    public const string music_TCBM = "TCBM.mp3";
}
