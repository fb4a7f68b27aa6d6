/*
 * Handles a structure's fall in one pass on entry: it announces the loss, shows the ruin, takes
 * the structure down, ends the match if it was a crystal, and then updates odds and tallies. Red
 * losses count as wins for blue throughout.
 */
using Torvane.WebTrackingSpace;

namespace Torvane;

/// <summary>A structure falls for good. A crystal's fall ends the match.</summary>
public sealed class Tower_Death(Tower_Mag structure) : IStatusGame
{
    private const int StructureOdds = 2;

    public void OnEnter(AllAttribute character)
    {
        var isRed = structure.thisCamp == camp.redCamp;
        Messenger.Broadcast(EventConfig.BuidHasByDestory, structure.thisCamp);
        TheSpeciaEffectMag.Instance.SetEffect(TheSpeciaEffectMag.RuinSlot, structure.Node, false);
        Messenger.Broadcast(EventConfig.TowerDestroyed, structure.thisCamp);
        structure.SetStanding(false);
        if (structure.professional_ == Professional.Crystal)
        {
            // The match is won when the fallen crystal is red. Counting still follows, so a
            // crystal enters the tower tallies too.
            EndMatch(isRed);
        }

        Count(isRed, AllBuildMag.Instance);
        structure.ForgetFight();
    }

    private static void EndMatch(bool won)
    {
        Messenger.Broadcast(EventConfig.GameOverAi);
        Messenger.Broadcast(EventConfig.GameOverresults, won);
        WebTracking.levellogHandle(LevelType.level, won ? LevelState.win : LevelState.fail, GameHelper.Level);
    }

    private void Count(bool isRed, AllBuildMag world)
    {
        // The odds move by 2 towards the camp that did not lose the structure.
        world.Favour(isRed ? camp.blueCamp : camp.redCamp, StructureOdds);
        if (isRed)
        {
            // Raised before it is passed on, so the task receives the total including this tower.
            GameTools.transportTaskRedArg("累计摧毁防御塔", ++world.KillTower, true);
        }
        else
        {
            UserFileData.GetInstance().CountUp(ConfigName.DestroyTheDefensiveTower);
            world.beKillTower++;
        }

        world.CheckLevels(structure.thisCamp);
    }
}
