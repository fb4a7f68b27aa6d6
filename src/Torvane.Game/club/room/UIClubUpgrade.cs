/*
 * Pays the new level's gems as soon as it shows, then waits for the close button or the advert.
 * The advert pays the same award again, and both ways out meet in Leave. What the new level
 * brings, such as guides and the effect pop-up, is started by AfterClosing, which runs as the
 * callback of closing.
 */
namespace Torvane;

/// <summary>Celebrates a new club level and pays its gems, a second time for an advert.</summary>
public class UIClubUpgrade : ClubLevelPanel
{
    private const string AdvertPlacement = "10019";
    private const float GuideDelay = 0.2f;
    /// <summary>
    /// The check is strictly greater, so level 5 starts no dungeon guide and level 6 does.
    /// </summary>
    private const int LastLevelWithoutDungeons = 5;

    public AdControler doubleBtn = null!;
    public Text lastLevelText = null!;
    public Text levelEffectText = null!;
    public Text clubLevelNodeLastLevelText = null!;
    public Text clubLevelNodeCurLevelText = null!;
    public Text upgradeTipText = null!;
    public Text awardText = null!;

    private clubLvInfo _curClubLvInfo = null!;

    /// <summary>The level's gems reach the top bar as the celebration closes, not behind it.</summary>
    protected override bool HoldsCounters => true;

    protected override void OnShow(object[] args)
    {
        base.OnShow(args);
        _curClubLvInfo = Tables.Row<clubLvInfo>(_curLevel);
        // The award is paid before any button is bound, so leaving without the advert loses
        // nothing.
        Saver.reduce(_curClubLvInfo.m_gemAward, true);
        Sfx.Play("lvup.mp3");
        lastLevelText.Value = clubLevelNodeLastLevelText.Value = $"{_curLevel - 1}";
        levelEffectText.Value = clubLevelNodeCurLevelText.Value = $"{_curLevel}";
        upgradeTipText.Value = ClubTexts.Describe(_curClubLvInfo);
        awardText.Value = ClubTexts.SpriteName + ClubTexts.Amount(_curClubLvInfo.m_gemAward);
        doubleBtn.transformAdCallback(PayAgain, null, () => IsOpen, AdvertPlacement);
        doubleBtn.AdExposure();
        closeBtn.OnSelect(Leave);
    }

    private static void OpenBoxGuide() => GameTools.OpenGuide(() => GameTools.NewGuide(ConfigName.UIMysteryBoxes));

    private void PayAgain()
    {
        Saver.reduce(_curClubLvInfo.m_gemAward, true);
        Leave();
    }

    private void Leave()
    {
        // Once the panel is closed a second call does nothing, so AfterClosing is not started
        // twice.
        if (IsOpen)
        {
            UIManager.GetInstance().CloseUIForms(ConfigName.UIClubUpgrade, AfterClosing);
        }
    }

    private void AfterClosing()
    {
        if (!Saver.EnableMySteryBox)
        {
            // The flag is set before the delayed guide starts, so later level-ups do not open it
            // again.
            Saver.EnableMySteryBox = true;
            Tween.After(GuideDelay, OpenBoxGuide, this);
        }

        if (_curLevel > LastLevelWithoutDungeons)
        {
            GameTools.NewGuide("FuBenGuide");
        }

        if (_curClubLvInfo.fitUp)
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.UIClubUpgradeEffect);
        }
    }
}
