/*
 * Checks the jump from a target's Chinese name to the panel it opens, on a running game started
 * from a new club's save. One test covers targets that must leave the screen unchanged, the other
 * those that open a panel.
 */
namespace Torvane.Tests.CoreTests;

public class TargetJumpTests
{
    [Fact]
    public void TheHeroPanelNeedsAFullTeamAndUnknownTargetsDoNothing()
    {
        using var game = Driver.Start(Saves.NewClub);
        var shown = Scenes.FindAll<UIBase>();
        // Leaves the team one hero short, the largest size that must still be refused.
        Saver.heroData = Saver.heroData[..(GameConst.TeamSize - 1)];

        Array.ForEach(["空日程界面", "no such panel", "选手界面"], GameTools.targetJump);
        // Half a second gives a panel that opens late time to appear before the two lists of
        // panels are compared.
        game.Wait(0.5);

        Assert.Equal("选手不足,无法开始", game.Tip);
        Assert.Equal(shown, Scenes.FindAll<UIBase>());
    }

    [Theory]
    [InlineData("关卡界面", ConfigName.UILevelPanel)]
    [InlineData("选手界面", ConfigName.mainScene_UIHero)]
    [InlineData("任务界面", ConfigName.UITask)]
    [InlineData("训练界面", ConfigName.TrainingPanel)]
    [InlineData("盲盒界面", ConfigName.UIMysteryBoxes)]
    public void ATargetOpensItsPanel(string target, string panel)
    {
        using var game = Driver.Start(Saves.NewClub);
        // Without this check a panel that is already open would let the test pass.
        Assert.False(game.Sees(panel));
        GameTools.targetJump(target);
        game.WaitUntil(() => game.Sees(panel));
    }
}
