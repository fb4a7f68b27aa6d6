namespace Torvane;

// What the main line remembers from one match to the next.
public static partial class Saver
{
    public static bool IsShowPromotoPanel
    {
        get => SaveStore.Load("IsShowPromotoPanel", true);
        set => SaveStore.Save("IsShowPromotoPanel", value);
    }

    /// <summary>The bracket entry animation is due.</summary>
    public static bool IsShowUIGoCombat
    {
        get => SaveStore.Load("IsShowUIGoCombat", false);
        set => SaveStore.Save("IsShowUIGoCombat", value);
    }

    /// <summary>Defeats at each main-line level.</summary>
    public static Dictionary<int, int> LoseCount
    {
        get => SaveStore.Load<Dictionary<int, int>>("LoseCount", []);
        set => SaveStore.Save("LoseCount", value);
    }

    /// <summary>The A of the adaptive strength formula, as first computed for each level.</summary>
    public static Dictionary<int, int> BattleAFormule
    {
        get => SaveStore.Load<Dictionary<int, int>>("BattleAFormule", []);
        set => SaveStore.Save("BattleAFormule", value);
    }

    /// <summary>The C of the adaptive strength formula, as first computed for each level.</summary>
    public static Dictionary<int, int> BattleCFormule
    {
        get => SaveStore.Load<Dictionary<int, int>>("BattleCFormule", []);
        set => SaveStore.Save("BattleCFormule", value);
    }

    /// <summary>The enemy strength last computed for an adaptive level.</summary>
    public static int DynamicFightValue
    {
        get => SaveStore.Load("DynamicFightValue", 0);
        set => SaveStore.Save("DynamicFightValue", value);
    }

    /// <summary>The last level whose line-up was prepared.</summary>
    public static int LastLevel
    {
        get => SaveStore.Load("LastLevel", 0);
        set => SaveStore.Save("LastLevel", value);
    }

    /// <summary>The opponent's hero id on each lane at the current level.</summary>
    public static Dictionary<HeroPos, int> CurLevelChooseHero
    {
        get => SaveStore.Load<Dictionary<HeroPos, int>>("CurLevelChooseHero", []);
        set => SaveStore.Save("CurLevelChooseHero", value);
    }

    /// <summary>True once for each level after the first: when its line-up is prepared after another level's.</summary>
    public static bool IsSwitchLevel(int level)
    {
        if (level == 0 || level == LastLevel)
        {
            return false;
        }

        LastLevel = level;
        return true;
    }
}
