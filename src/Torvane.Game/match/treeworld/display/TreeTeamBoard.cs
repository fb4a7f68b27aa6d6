namespace Torvane;

/// <summary>One side's half of the score board of the tree lane world. Like the lane-map panel, it counts the standing structures.</summary>
public sealed class TreeTeamBoard : Component
{
    public Camp side;
    public Text kills = null!, economy = null!, towers = null!;

    /// <summary>In the order of the side's heroes.</summary>
    public TreeHeroRow[] rows = [];

    protected override void OnCreated()
    {
        this.WhileAlive.Listen<string, string>(EventConfig.MoneryShow, (blue, red) => ShowEconomy(Own(blue, red)));
        this.WhileAlive.Listen<string, string>(EventConfig.KillNumShow, (blue, red) => kills.Value = Own(blue, red));
    }

    protected override void OnLateFrame()
    {
        var map = AllBuildDataMag.Instance;
        towers.Value = $"{map.StructuresOf(side).Count(structure => structure.Vars().HasBlood)}";
        var heroes = map.HeroesOf(side);
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].Show(heroes[i].Vars());
        }
    }

    private string Own(string blue, string red) => side == Camp.blueCamp ? blue : red;

    /// <summary>An amount with a decimal is in thousands.</summary>
    private void ShowEconomy(string amount) => economy.Value = amount.Contains('.') ? amount + "k" : amount;
}
