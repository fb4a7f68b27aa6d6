namespace Torvane;

/// <summary>A hero's small card, which picks the hero for its lane when tapped.</summary>
public sealed class HeroChestObj : Component
{
    public Text posTxt = null!;
    public Text ceTxt = null!;
    public Image heroPic = null!;
    public Button chestBtn = null!;
    public Text styleName = null!;
    public Text heroName = null!;
    public Image stylePic = null!;
    public Node seatedMark = null!;

    public heroArg? curHero { get; private set; }

    public void Show(heroArg hero)
    {
        curHero = hero;
        var row = Tables.Row<heroInfo>(hero.id);
        ceTxt.Value = $"{Saver.CombatValue(hero)}";
        posTxt.Value = HeroInfoMgr.Inst.heroPosDic[(HeroPos)row.pos];
        styleName.Value = StyleInfoMgr.Inst.GetStyleName(row) ?? "";
        heroName.Value = hero.heroName;
        seatedMark.SetActive(Saver.IsSeated(hero));
        StyleMarks.ShowStyle(stylePic, row);
        UIHelper.SetSprite(heroPic, row.pic);
        chestBtn.OnSelect(OnChestClick);
    }

    private void OnChestClick()
    {
        if (Saver.IsSeated(curHero!))
        {
            itemTips.Show("当前英雄正在使用中，请重新选择");
            return;
        }

        GEM.instance.OnEvent(GameEventEnum.CompareStyleInfo, Tables.Row<heroInfo>(curHero!.id));
        GEM.instance.OnEvent(GameEventEnum.CloseSelectHero);
        GEM.instance.OnEvent(GameEventEnum.ChooseChestHero, curHero);
    }
}
