namespace Torvane;

// What the bracket needs to know of the last main-line match. "ISVictor_" cannot tell it: leaving the club clears that flag.
public static partial class Saver
{
    public static MatchOutcome LastOutcome
    {
        get => SaveStore.Load("LastMatchOutcome", MatchOutcome.None);
        set => SaveStore.Save("LastMatchOutcome", value);
    }

    public static bool IsBracketMatch
    {
        get => SaveStore.Load("IsBracketMatch", false);
        set => SaveStore.Save("IsBracketMatch", value);
    }

    /// <summary>Set by a main-line win, and cleared on leaving the club. It reads true before it was ever written.</summary>
    public static bool IsVictor
    {
        get => !UserFileData.GetInstance().HasKey(ConfigName.ISVictor) || UserFileData.GetInstance().GetBoolForKey(ConfigName.ISVictor);
        set => UserFileData.GetInstance().SetBoolForKey(ConfigName.ISVictor, value);
    }
}
