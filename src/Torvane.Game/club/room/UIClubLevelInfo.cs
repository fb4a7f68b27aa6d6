/*
 * Fills the level pop-up from the club level table. The base OnShow sets _curLevel, so it must run
 * before the rows are read.
 */
namespace Torvane;

/// <summary>The club's level, the experience towards the next one and what that brings.</summary>
public class UIClubLevelInfo : ClubLevelPanel
{
    public Text effectLevelText = null!;
    public Text upgradeTitle = null!;
    public Text upgradeTip = null!;
    public Text expText = null!;
    public Image progress = null!;

    private clubLvInfo? _nextClubLvInfo;

    protected override void OnShow(object[] args)
    {
        base.OnShow(args);
        var current = Tables.Row<clubLvInfo>(_curLevel);
        // There is no row after the top level; the title then says so and the tip falls back to
        // the current level's text.
        _nextClubLvInfo = Tables.Find<clubLvInfo>(_curLevel + 1);
        effectLevelText.Value = $"{_curLevel}";
        upgradeTitle.Value = _nextClubLvInfo is null ? "已达最高等级" : "下一等级";
        upgradeTip.Value = ClubTexts.Describe(_nextClubLvInfo ?? current);
        expText.Value = $"{Saver.PlayerExp}/{current.needExp}";
        // The cast keeps the fraction: 30 of 120 fills 0.25.
        progress.FillAmount = (float)Saver.PlayerExp / current.needExp;
        closeBtn.OnCancel(Close);
    }
}
