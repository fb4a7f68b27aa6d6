/*
 * Settles a creep's death on entry: the kill is paid first, then the river monster sinks into its
 * pool while others show as resting and get a waiting time by kind. A known killer from either
 * camp also earns its side counts, odds or experience. Each update then compares the game clock
 * with the time of death until the wait is over.
 */
namespace Torvane;

/// <summary>A creep pays out and waits to come back; the river monster sinks and returns to its pool.</summary>
public sealed class Creeps_Death(Creeps_Mag creep) : IStatusGame
{
    private const int CreepWait = 150;
    private const int DragonWait = 600;
    private const int BigDragonWait = 900;
    private const int DragonOdds = 1;
    private const int BigDragonOdds = 3;
    private const float SinkSeconds = 1;

    private static AllBuildMag World => AllBuildMag.Instance;

    /// <summary>
    /// For the river monster the first of OurTeamHero is paid, whoever struck it; otherwise the
    /// first injurer is, and nobody if there is none.
    /// </summary>
    public void OnEnter(AllAttribute character)
    {
        (creep.IsRiverMonster ? World.OurTeamHero : creep.injurerAllAttributes).FirstOrDefault()?.killCreeps(creep);
        if (creep.IsRiverMonster)
        {
            Sink();
        }
        else
        {
            Rest();
        }

        // Comes after the payment and credit, which still read the injurers and the killer.
        creep.ForgetFight();
        creep.AlreadyTine = World.TimeNum;
    }

    public void OnUpdate(AllAttribute character)
    {
        // A dragon that falls at clock 300 waits 600 and is started again at 900.
        if (World.TimeNum - creep.AlreadyTine >= creep.TimeNum)
        {
            creep.AlreadyTine = World.TimeNum;
            creep.InitBehaviour(false);
        }
    }

    private void Rest()
    {
        creep.ShowResting();
        creep.TimeNum = creep.professional_ switch
        {
            Professional.dragon => DragonWait,
            Professional.BigDragon => BigDragonWait,
            _ => CreepWait,
        };
        // A missing or neutral killer earns nothing.
        if (creep.allAttributeKillMe is { thisCamp: not camp.neutral } killer)
        {
            Credit(killer, killer.thisCamp == camp.blueCamp);
        }
    }

    private void Credit(AllAttribute killer, bool isBlue)
    {
        // The kill counters rise only for blue, while the odds go to whichever camp killed. An
        // ordinary creep counts only when a hero killed it.
        switch (creep.professional_)
        {
            case Professional.dragon:
                World.KllDragon += isBlue ? 1 : 0;
                World.Favour(killer.thisCamp, DragonOdds);
                World.CheckLevels(killer.thisCamp);
                break;
            case Professional.BigDragon:
                World.KillBigDragon += isBlue ? 1 : 0;
                World.Favour(killer.thisCamp, BigDragonOdds);
                break;
            case Professional.Creeps when killer.IsHero:
                killer.ShengJi(creep);
                break;
        }
    }

    private void Sink()
    {
        TheSpeciaEffectMag.Instance.SetEffect(TheSpeciaEffectMag.RiverSlot, creep.Node, false);
        GameTools.transportTaskRedArg("杀河蟹");
        // Recycling waits for the darkening to end, so the monster stays visible while it sinks.
        creep.picture?.TweenColor(Color.Black, SinkSeconds).Then(() =>
        {
            SceneObjectPool.Instance.Recycle(creep);
            Messenger.Broadcast(EventConfig.GameRiverMDead);
        });
    }
}
