namespace Torvane;

/// <summary>Sets the tree lane world going as soon as its scene stands. The tables must be loaded by then.</summary>
public sealed class TreeWorldStart : Component
{
    public const string SceneName = "TreeLaneScene";

    protected override void OnStarted()
    {
        var map = AllBuildDataMag.Instance;
        foreach (var structure in map.StructuresOf(Camp.blueCamp).Concat(map.StructuresOf(Camp.redCamp)))
        {
            map.SetJIanzhuData(structure);
        }

        foreach (var monster in map.B_AWild_Area.Concat(map.R_AWild_Area).Concat(map.Dragons))
        {
            map.SetCreepData(monster);
        }

        foreach (var hero in map.Heroes)
        {
            AllBuildDataMag.SetStrength(hero.Vars());
            hero.Run();
        }

        map.IsSpeedUp(false);
        map.setMyTeamFrontTower();
        map.SetMonery();
        GameTimeMag.Instance.SetGameStart = true;
    }
}
