namespace Torvane;

/// <summary>Play styles: a hero loses part of its combat value against the style that its own is weak to.</summary>
public sealed class StyleInfoMgr
{
    private static StyleInfoMgr? inst;

    private readonly Dictionary<int, styleInfo> styleInfoDic = Tables.All<styleInfo>();

    public static StyleInfoMgr Inst => inst ??= new StyleInfoMgr();

    public styleInfo? GetHeroStyleInfo(int styleId)
    {
        if (!styleInfoDic.TryGetValue(styleId, out var style))
        {
            Log.Error("GetHeroStyleInfo()/方法中的styleId有误,请检查=" + styleId);
        }

        return style;
    }

    public string? GetStyleName(heroInfo? hero) => StyleOf(hero)?.styleName;

    /// <summary>The fraction that the source hero loses against the target; 0 when it is not weak to it.</summary>
    public float CompareMySideStyleWeak(heroInfo? targetHero, heroInfo? sourceHero) =>
        StyleOf(sourceHero) is { } source && source.weak == StyleOf(targetHero)?.id ? source.deBuff : 0;

    /// <summary>Records the value that the hero takes into the match on its lane, and returns whether the opponent restrains it.</summary>
    public bool ResetMySideHeroCEValue(heroInfo myHeroInfo, heroValueDesArg heroValueDes, out int fight)
    {
        var heroes = HeroInfoMgr.Inst;
        var lane = (HeroPos)myHeroInfo.pos;
        var deBuff = CompareMySideStyleWeak(heroes.GetHeroInfo(heroes.GetCurLevelHero(lane)), myHeroInfo);
        fight = (int)((1 - deBuff) * heroValueDes.battleNum);
        heroes.AddMySideBattleHero(lane, fight);
        return deBuff > 0;
    }

    // Style 0 is a hero without a style, not a fault of the table.
    private styleInfo? StyleOf(heroInfo? hero) => hero is null or { style: 0 } ? null : GetHeroStyleInfo(hero.style);
}
