namespace Torvane;

/// <summary>A cell of the hero chooser.</summary>
public sealed class HeroChestCellData : ScrollCell
{
    public override void configureCellData()
    {
        if (cellArgs?.data is heroArg hero)
        {
            Node.Require<HeroChestObj>().Show(hero);
        }
    }
}
