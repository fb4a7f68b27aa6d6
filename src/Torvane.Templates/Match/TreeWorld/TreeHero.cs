namespace Torvane.Templates;

/// <summary>One of the ten heroes of the tree lane world. <paramref name="Id"/> is its row of the hero table.</summary>
internal sealed record TreeHero(int Id, string Name, Professional Role, Strategy Strategy, float Strength)
{
    public string Face => $"Hero/head/{Id}.png";

    /// <summary>The lane whose towers and minions it looks after.</summary>
    public Professional Lane => Role switch
    {
        Professional.AWild => Professional.TheMiddle,
        Professional.Auxiliary => Professional.UnderTheRoad,
        _ => Role,
    };

    /// <summary>A side's heroes, in the order of a line-up.</summary>
    public static TreeHero[] Of(Camp side) => side == Camp.blueCamp
        ?
        [
            new(3, "天枢", Professional.OnTheRoad, Strategy.Balance, 1.25f),
            new(4, "绯月", Professional.TheMiddle, Strategy.Radical, 1.2f),
            new(5, "破军", Professional.AWild, Strategy.Radical, 1.2f),
            new(1, "烈风", Professional.UnderTheRoad, Strategy.Balance, 1.1f),
            new(2, "星璃", Professional.Auxiliary, Strategy.Conservative, 0.9f),
        ]
        :
        [
            new(8, "云汐", Professional.OnTheRoad, Strategy.Radical, 1.15f),
            new(9, "孤鸿", Professional.TheMiddle, Strategy.Balance, 1.2f),
            new(10, "千夜", Professional.AWild, Strategy.Radical, 1.15f),
            new(6, "霜华", Professional.UnderTheRoad, Strategy.Balance, 1.25f),
            new(7, "惊雷", Professional.Auxiliary, Strategy.Conservative, 0.9f),
        ];
}
