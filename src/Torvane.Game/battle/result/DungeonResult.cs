namespace Torvane;

/// <summary>What the end of a dungeon match costs and pays, on whichever screen it is shown.</summary>
public static class DungeonResult
{
    /// <summary>Spends the try and, for a win, pays and reports the dungeon's reward. Returns the heroes that the reward signed.</summary>
    public static heroArg[] Settle(bool won)
    {
        var match = DataMag.Instance;
        match.actionTime?.Invoke();
        if (!won)
        {
            return [];
        }

        var signed = Saver.reduce(match.AttackNumtraining!.Reward, true).heroArgs;
        GameTools.transportTaskRedArg("赢得副本赛", 1, isChangeNum: true);
        return signed ?? [];
    }
}
