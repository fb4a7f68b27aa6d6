namespace Torvane;

/// <summary>What the panels around a match share with each other and carry across the scene change. It is never reset.</summary>
public sealed class DataMag : BaseInstance<DataMag>
{
    private const int Thousand = 1000;

    /// <summary>The heroes placed on the bracket and dungeon line-up; an empty slot is null.</summary>
    public List<heroDesArg?>? IdArray;
    public int IndexOfIndexTraining;

    /// <summary>The attack sum of the last bracket or dungeon line-up that was started.</summary>
    public int AttackNum;
    public string? EnemyTeamname;

    /// <summary>The bracket is reached by navigation, not after a match, so it celebrates nothing.</summary>
    public bool IsMainTo = true;
    public Mode mode;

    /// <summary>Takes one of the day's tries of the chosen dungeon.</summary>
    public Action? actionTime;

    /// <summary>The chosen dungeon level.</summary>
    public FubenData? AttackNumtraining;
    public List<heroDesArg>? ItemHeroArgs;

    public int SetClickIndex
    {
        get => IndexOfIndexTraining;
        set => IndexOfIndexTraining = value;
    }

    public List<heroDesArg>? SetheroDesArgs
    {
        get => ItemHeroArgs;
        set => ItemHeroArgs = value;
    }

    private IEnumerable<heroDesArg> Placed => IdArray?.OfType<heroDesArg>() ?? [];

    public override void CleanUpData()
    {
    }

    public void SetLIstIdArray(List<heroDesArg?>? ArrayInt) => IdArray = ArrayInt;

    /// <summary>Whether the hero is not placed yet.</summary>
    public bool CanSet(heroDesArg Id) => !Placed.Any(placed => SameHero(placed, Id));

    /// <summary>Whether a hero of the same lane is placed.</summary>
    public bool IsHaveNomalPos(heroDesArg Id) => Placed.Any(placed => SameLane(placed, Id));

    /// <summary>Whether neither the hero nor its lane is placed; <paramref name="index"/> is the entry in the way, else the last.</summary>
    public bool CanSetAKey(heroDesArg Id, out int index)
    {
        var entries = IdArray ?? [];
        var taken = entries.FindIndex(placed => placed != null && (SameLane(placed, Id) || SameHero(placed, Id)));
        index = taken >= 0 ? taken : Math.Max(entries.Count - 1, 0);
        return taken < 0;
    }

    /// <summary>The attack of an enemy slot in the chosen dungeon: every slot gets the same share.</summary>
    public int AttackNumGet(int num) => AttackNumtraining!.AttackNum / GameConst.TeamSize;

    public string TimeTransformation(long secondNum) =>
        $"{secondNum / Seconds.PerHour:00}:{SecondToMinute((int)(secondNum % Seconds.PerHour))}";

    public string SecondToMinute(int Sceond) => $"{Sceond / Seconds.PerMinute:00}:{Sceond % Seconds.PerMinute:00}";

    /// <summary>Money as it stands below a thousand, and from there in thousands with one decimal.</summary>
    public string MoneryZhuanhuan(int num) => num < Thousand ? $"{num}" : $"{num / (float)Thousand:f1}";

    private static bool SameHero(heroDesArg first, heroDesArg second) => first.heroArg_.oneIndex == second.heroArg_.oneIndex;

    private static bool SameLane(heroDesArg first, heroDesArg second) => first.simpleRoad == second.simpleRoad;
}
