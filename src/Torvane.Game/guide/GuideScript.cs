namespace Torvane;

/// <summary>The actions that a guide step can name in its <see cref="guideInfo.guideScript"/> cell.</summary>
public static class GuideScript
{
    public static readonly IReadOnlyDictionary<string, Action> dictionary = new Dictionary<string, Action>
    {
        [nameof(StopBattleProgress)] = StopBattleProgress,
        [nameof(StartBattleProgress)] = StartBattleProgress,
    };

    public static void StopBattleProgress() => GEM.instance.OnEvent(GameEventEnum.BattleProgressRefresh, true);

    public static void StartBattleProgress() => GEM.instance.OnEvent(GameEventEnum.BattleProgressRefresh, false);
}
