namespace Torvane;

/// <summary>A creep hits back on a timer that bears its name and keeps the period it began with.</summary>
public sealed class Creeps_Attack : IStatusGame
{
    private const float MillisecondsPerSecond = 1000;

    public void OnEnter(AllAttribute character) =>
        GameTimer.Instance.Register(character.Node.Name, character.AttackInterval * MillisecondsPerSecond, 0, (_, _, _) => Bite(character));

    public void OnExit(AllAttribute character) => GameTimer.Instance.UnRegister(character.Node.Name);

    private void Bite(AllAttribute creep)
    {
        if (!AllBuildMag.Instance.Zanting && creep.allAttributes is [var first, ..] && creep.Strike(first) && creep.allAttributes is [])
        {
            OnExit(creep);
        }
    }
}
