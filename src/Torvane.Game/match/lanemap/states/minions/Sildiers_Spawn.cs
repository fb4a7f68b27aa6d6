/*
 * Puts a minion at its camp's gate before idling, since idling picks a route and paths start from
 * its position.
 */
namespace Torvane;

/// <summary>A minion appears in its base.</summary>
public sealed class Sildiers_Spawn : IStatusGame
{
    public void OnEnter(AllAttribute character)
    {
        var gate = character.thisCamp == camp.blueCamp ? MapNames.BlueSpawn : MapNames.RedSpawn;
        character.Node.Position = AllBuildMag.Instance.GetTransByName(gate).Position;
        character.SetStatus(Status.Idle);
    }
}
