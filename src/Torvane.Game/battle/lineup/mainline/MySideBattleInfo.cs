namespace Torvane;

/// <summary>The player's slot for one lane. The lane follows from its place among its siblings.</summary>
public sealed class MySideBattleInfo : Component
{
    public Text ceTxt = null!;

    /// <summary>Shown while the lane is empty.</summary>
    public Image desImg = null!;
    public Button maskBtn = null!;
    public Text posTxt = null!;
    public Image bodyImg = null!;

    /// <summary>The style's picture.</summary>
    public Image restrainStyleName = null!;

    /// <summary>The mark of a countered hero.</summary>
    public Image restrainImg = null!;

    public heroArg? curSelectHero { get; private set; }

    private HeroPos heroPos => HeroPos.Up + Node.SiblingIndex;

    public void Clear()
    {
        Hold(null);
        bodyImg.OverrideSprite = null;
        posTxt.Value = HeroInfoMgr.Inst.heroPosDic[heroPos];
        restrainStyleName.Node.SetActive(false);
        StyleMarks.ShowValue(ceTxt, restrainImg, 0, isCountered: false);
    }

    protected override void OnCreated()
    {
        maskBtn.OnSelect(() => GEM.instance.OnEvent(GameEventEnum.ChooseMySideHero, heroPos));
        this.WhileAlive.Listen<heroArg>(GameEventEnum.ChooseChestHero, ShowChooseChestHero);
    }

    private void Hold(heroArg? hero)
    {
        curSelectHero = hero;
        desImg.Node.SetActive(hero is null);
        bodyImg.Node.SetActive(hero is not null);
    }

    private void ShowChooseChestHero(heroArg hero)
    {
        var row = Tables.Row<heroInfo>(hero.id);
        if (row.pos != (int)heroPos)
        {
            return;
        }

        Hold(hero);
        GEM.instance.OnEvent(GameEventEnum.CompareStyleInfo, row);
        var isCountered = StyleInfoMgr.Inst.ResetMySideHeroCEValue(row, Saver.GetHeroValueDesData(hero), out var fight);
        StyleMarks.ShowValue(ceTxt, restrainImg, fight, isCountered);
        StyleMarks.ShowStyle(restrainStyleName, row);
        UIHelper.SetSprite(bodyImg, hero.bodyPic);
    }
}
