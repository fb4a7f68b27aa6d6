namespace Torvane;

/// <summary>The enemy's hero of one lane, whose value falls when the player's pick counters its style.</summary>
public sealed class GoBattleEnemyInfo : Component
{
    public Text fullRoad = null!;
    public Image heroPic = null!;
    public Text ceValue = null!;

    /// <summary>The style's picture.</summary>
    public Image restrainName = null!;

    /// <summary>The mark of a countered hero.</summary>
    public Image restrainDes = null!;

    private heroInfo? curHeroInfo;
    private mainLineData? mLine;

    /// <summary>The team total that this lane has a share of.</summary>
    private int sumFight;

    public void Init(mainLineData mainLine, heroInfo hero, int total) => SetHeroInfo(mainLine, hero, total);

    protected override void OnCreated() => this.WhileAlive.Listen<heroInfo>(GameEventEnum.CompareStyleInfo, CompareStyleInfoRes);

    private void SetHeroInfo(mainLineData mainLine, heroInfo hero, int total)
    {
        (mLine, curHeroInfo, sumFight) = (mainLine, hero, total);
        fullRoad.Value = Tables.Row<heroPosInfo>(hero.pos).fullName[..1];
        UIHelper.SetSprite(heroPic, hero.bodyPic);
        StyleMarks.ShowStyle(restrainName, hero);
        ShowValue(deBuff: 0);
    }

    private void CompareStyleInfoRes(heroInfo picked)
    {
        if (IsRunning && picked.pos == curHeroInfo?.pos)
        {
            ShowValue(StyleInfoMgr.Inst.CompareMySideStyleWeak(picked, curHeroInfo));
            GEM.instance.OnEvent(GameEventEnum.ResetCESumValue);
        }
    }

    private void ShowValue(float deBuff)
    {
        var lane = (HeroPos)curHeroInfo!.pos;
        MainLineMgr.Inst.GetCEById(mLine!, lane, sumFight);
        StyleMarks.ShowValue(ceValue, restrainDes, MainLineMgr.Inst.ResetEnemyCEValue(lane, deBuff), deBuff > 0);
    }
}
