using Torvane.DevTools;

namespace Torvane.Tests.GalleryTests;

public class FlyTipLayoutTests
{
    /// <summary>
    /// The word that a scout is back rises over the club or over the scouting page, whichever is open as the search ends; from where it
    /// starts to where it stops it covers none of the words beneath it.
    /// </summary>
    [Theory]
    [InlineData("TorvaneMain")]
    [InlineData("UIFlyTip")]
    [InlineData("mainScene_UIAstrology")]
    [InlineData("mainScene_UIAstrology-busy")]
    [InlineData("mainScene_UIAstrology-back")]
    public void TheWordThatAScoutIsBackCoversNoWordBeneathIt(string page)
    {
        using var game = GalleryPage.All.Single(each => each.Name == page).Open();
        game.WaitUntil(() => !game.IsOpen<UIFlyTip>());
        UIManager.GetInstance().ShowUIForms(ConfigName.UIFlyTip, null);
        game.Frames();
        var start = Strip();
        game.Wait(1.1);
        var end = Strip();

        // The scouting page hides the club behind it.
        var beneath = game.IsOpen<UIAstrology>() ? game.Panel<UIAstrology>().Node.GetAllInChildren<Text>() : Scenes.FindAll<Text>();
        var covered = beneath
            .Where(text => text is { Enabled: true, Value.Length: > 0, Alpha: > 0 } && text.Node.ActiveInHierarchy
                && text.Node.GetInParents<UIFlyTip>() is null)
            .Where(text => text.ScreenBounds.Overlaps(start) || text.ScreenBounds.Overlaps(end));
        Assert.NotEqual(start, end);
        Assert.Empty(covered.Select(text => $"{text.Value} at {text.ScreenBounds}"));
    }

    private static Rect Strip() => Scenes.FindFirst<UIFlyTip>()!.Node.GetAllInChildren<Text>().Single().Node.Parent!.ScreenRect;
}
