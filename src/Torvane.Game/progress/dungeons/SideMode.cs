namespace Torvane;

/// <summary>One of the modes of the dungeon hub: the three dungeons, or auto-chess. Its number is part of save keys and messages.</summary>
public sealed record SideMode(int Number, string Title, string WeekdayConstant, string Picture, addNumType ExtraTry)
{
    public const string ComingSoon = "敬请期待";

    public static SideMode Training { get; } = new(0, "训练资料赛", "xlfbopen", "Atlas/09副本界面/A.png", addNumType.trainFight);

    public static SideMode Star { get; } = new(1, "明星邀请赛", "mxfbopen", "Atlas/09副本界面/VS.png", addNumType.starFight);

    public static SideMode Business { get; } = new(2, "商业表演赛", "jbfbopen", "Atlas/09副本界面/VS.png", addNumType.coinFight);

    public static SideMode Peak { get; } = new(3, "巅峰之弈", "dfzyopen", "Atlas/09副本界面/topshow.png", addNumType.heroFight);

    /// <summary>By number.</summary>
    public static IReadOnlyList<SideMode> All { get; } = [Training, Star, Business, Peak];

    /// <summary>The order in which the open modes take the hub's slots.</summary>
    public static IReadOnlyList<SideMode> InSlotOrder { get; } = [Peak, Training, Star, Business];

    /// <summary>The slot's own text. It names only auto-chess; a dungeon is named by its poster.</summary>
    public string SlotText => this == Peak ? Title : ComingSoon;

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public bool IsOpenOn(int weekday) => Tables.Constant(WeekdayConstant).Split('_').Contains($"{weekday}");
}
