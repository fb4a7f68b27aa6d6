/*
 * Fills one row of the hero list from a headCellDataArg and passes a tap on to Saver.SignSchedule.
 * The panel works out the earnings and flags beforehand, so the row shows them as they stood when
 * the list was built.
 */
namespace Torvane;

/// <summary>A hero in the seat panel's list. A tap seats it, unless it already has a seat.</summary>
public class ScheduleHeroObj : OtherItem
{
    private static readonly Color StarterColor = Color.Bytes(225, 39, 73);

    public Button heroBtn = null!;
    public Image heroStarBg = null!;
    public Image heroIcon = null!;
    public Text heroName = null!;
    public Text tagText = null!;
    public Text awardNum = null!;

    public override void Init(object args)
    {
        var row = (headCellDataArg)args;
        var hero = Saver.GetHeroDesData(row.arg);
        UIHelper.SetSprite(heroIcon, hero.heroPic);
        heroStarBg.Color = headObj2.ColorOfStar(hero.star);
        heroName.Value = hero.heroName;
        awardNum.Value = ClubTexts.PerMinute(row.award);
        (tagText.Value, tagText.Color) = row.isGood ? ("首发", StarterColor) : ("候补", Color.White);
        // Null takes the grey off again when a row is filled anew.
        heroStarBg.Material = heroIcon.Material = row.inSchedule ? Game.Instance.grepMat : null;
        // Replaces the handler, so that a refilled row does not also seat its earlier hero.
        heroBtn.Clicked.Set(() => Sign(row));
    }

    private static void Sign(headCellDataArg row)
    {
        if (!row.inSchedule)
        {
            Sfx.Select();
            Saver.SignSchedule(row.equipmentIndex, row.arg);
        }
    }
}
