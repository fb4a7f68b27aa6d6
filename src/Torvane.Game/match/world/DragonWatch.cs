namespace Torvane;

/// <summary>Keeps an eye on one dragon and its spawner.</summary>
internal sealed class DragonWatch(monsterKind kind, string spawnerTree)
{
    private const float WarningSeconds = 10;

    private entity? dragon;
    private float bornTime;
    private float reviveTime;

    public TreeRunner? Spawner { get; set; }

    public bool IsLive => dragon is { hp: > 0 };

    /// <summary>The dragon, remembered from the first time it is found alive.</summary>
    public entity? Find(List<entity> units) =>
        dragon ??= units.FindLast(unit => unit.Kind != entityName.none && unit.Monster == kind) is { hp: > 0 } found ? found : null;

    public void Forget() => (dragon, Spawner) = (null, null);

    /// <summary>True once in a process, shortly before the spawner's wait is over.</summary>
    public bool BirthIsNear() =>
        Spawner?.Asset?.Name.Contains(spawnerTree) == true
        && Spawner.FindTask<DelayTask>() is { } wait
        && CountDown(ref bornTime, wait.Seconds);

    /// <summary>True once for each death, shortly before the dragon comes back.</summary>
    public bool RevivalIsNear()
    {
        if (dragon is { state: entityState.normal })
        {
            reviveTime = 0;
            return false;
        }

        return dragon is not null && dragon.attDic.TryGetValue(attDes.resurrectionTime, out var wait) && CountDown(ref reviveTime, wait);
    }

    private static bool CountDown(ref float counted, float total)
    {
        counted += Time.Delta;
        if (total - counted > WarningSeconds)
        {
            return false;
        }

        counted = float.NegativeInfinity;
        return true;
    }
}
