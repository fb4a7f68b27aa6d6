/*
 * Shows the hero and the material of a main task, and on a claim pays first, then raises the
 * refresh events and opens the award panel.
 */
namespace Torvane;

/// <summary>The row of a main task, whose award is a hero and then a material.</summary>
public sealed class taskObj2 : TaskRowView
{
    public bodyObj body = null!;
    public Image bonusImg = null!;
    public Text bonusText = null!;

    public override void show(taskObjArg row)
    {
        base.show(row);
        var award = row.info.m_award!;
        var hero = (heroArg)Saver.getInfo(award[0])!;
        // The first award's prog is the key of the scoreInfo row whose des becomes the score
        // shown.
        hero.heroScore = Tables.Row<scoreInfo>(award[0].prog).des;
        body.showHero(hero, false);
        HeroDisplay.ShowAmount(award[1], bonusImg, bonusText);
    }

    protected override void getAward(taskObjArg row)
    {
        var (rows, hero) = TaskClaims.Claim(row.info);
        GameTools.transportTaskRedArg(null);
        GEM.instance.OnEvent(GameEventEnum.TaskObj2GetAward, row);
        GEM.instance.OnEvent(GameEventEnum.TaskAwardObjRefresh, true);
        UIManager.GetInstance().ShowUIForms(ConfigName.UISecondAward, null, hero!);
        GEM.instance.OnEvent(GameEventEnum.UIGetAwardShowPart2AnotherFunc, hero!);
        // The rows include the one tapped, so three paid rows are reported as two earlier awards.
        if (rows.Count > 1)
        {
            itemTips.Show($"之前的{rows.Count - 1}项主线奖励已一并领取");
        }
    }
}
