/*
 * Shows a hero's level against the tier's limit and buys the next one. initLvPanel stores the
 * hero, the limit and whether levelling is allowed, which CanLevelUp reads, so it must run before
 * the button is used. LevelUp runs it again after each purchase to refresh the panel.
 */
namespace Torvane;

// The level panel.
public sealed partial class UIHeroDes
{
    public const string LevelUpClip = "lvupAN";

    public Text upFontTxt = null!;
    public Image lvProg = null!;
    public Text lvProgText = null!;
    public Image lvResImg = null!;
    public Text lvResCount = null!;
    public Button lvUpBtn = null!;

    /// <summary>The button's face at the tier's level limit.</summary>
    public Node MaxLv = null!;

    /// <summary>The button's face below the limit, with the price.</summary>
    public Node layout = null!;

    /// <summary>The level-up effects, used in turn.</summary>
    public animalTools[] lvUpAnimal = [];

    private heroArg hArg = null!;
    private bool isCanlv;
    private int maxLvProg;
    private int aniCount;

    private void initLvPanel(heroArg arg, bool canLv)
    {
        (hArg, isCanlv) = (arg, canLv);
        maxLvProg = HeroDisplay.LevelLimit(arg);
        levelCap.Value = $"等级上限{maxLvProg}";
        // The cap is written back to the hero itself: level 32 under a limit of 30 becomes 30.
        arg.lv = Math.Min(arg.lv, maxLvProg);
        coinPerMin.Value = ClubTexts.PerMinute(Saver.CalHeroAwardByOneMin(arg));
        upFontTxt.Value = $"Lv{arg.lv}";
        lvProg.FillAmount = (float)arg.lv / maxLvProg;
        lvProgText.Value = $"{arg.lv}/{maxLvProg}";

        var isBelowLimit = arg.lv < maxLvProg;
        MaxLv.SetActive(!isBelowLimit);
        layout.SetActive(isBelowLimit);
        lvUpBtn.Interactable = isBelowLimit;
        ShowWhetherAffordable();
        if (isBelowLimit)
        {
            // The price row is that of the current level, and is read only below the limit.
            HeroDisplay.ShowAmount(Tables.Row<upLvSpendInfo>(arg.lv).m_spend![0], lvResImg, lvResCount);
        }
    }

    private bool CanLevelUp(bool buy) => isCanlv && hArg.lv < maxLvProg && Saver.lvUpHero(hArg, buy);

    private void ShowWhetherAffordable() => lvUpBtn.Image.Material = CanLevelUp(buy: false) ? null : Game.Instance.grepMat;

    private void LevelUp()
    {
        if (!CanLevelUp(buy: true))
        {
            return;
        }

        // The counter rises before use, so three effects play in the order 1, 2, 0.
        var effect = lvUpAnimal[++aniCount % lvUpAnimal.Length];
        effect.reStart(true);
        effect.showPlay(LevelUpClip, isLoop: false);
        Sfx.Play("lvup.mp3");
        // This must precede initHeroAtt, which overwrites lastFightValue: going from 100 to 108
        // floats +8, but would float +0 afterwards.
        FloatGain(Saver.CombatValue(hArg) - lastFightValue);
        initHeroAtt(hArg);
        GameTools.transportTaskRedArg("升级选手");
        Analytics.Event("upLevel", ("升级选手", "1"));
        initLvPanel(hArg, isCanlv);
        GEM.instance.OnEvent(GameEventEnum.RiseHero, hArg);
    }
}
