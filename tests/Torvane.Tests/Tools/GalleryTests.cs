using Torvane.DevTools;
using Torvane.Templates;

namespace Torvane.Tests.GalleryTests;

public class GalleryTests
{
    public static TheoryData<string> Pages => [.. GalleryPage.All.Select(page => page.Name)];

    [Fact]
    public void EveryPanelHasAPageNamedAfterIt()
    {
        using var game = Driver.Empty();
        var shown = GalleryPage.All.Select(page => page.Name.Split('-')[0]).ToHashSet();
        var panels = Assets.Catalogue.TemplateAddresses
            .Where(address => address.StartsWith("Panel/"))
            .Select(Path.GetFileNameWithoutExtension);
        Assert.Equal("", string.Join(' ', panels.Where(panel => !shown.Contains(panel!))));
    }

    /// <summary>A card laid over the whole first label hides it; one over part of it, like a badge, leaves it spoilt.</summary>
    [Theory]
    [InlineData(200, 0, "")]
    [InlineData(40, 0, "overlap")]
    [InlineData(40, 400, "")]
    [InlineData(40, 60, "overlap")]
    [InlineData(520, 0, "leaves the screen")]
    public void LabelsThatCollideOrLeaveTheScreenAreReported(float x, float cardWidth, string flaw)
    {
        using var game = Driver.Start(Saves.NewClub);
        var second = Ui.Label("第二行").At(x, 0);
        Ui.Layer(Ui.Veil(), Ui.Label("第一行"), cardWidth > 0 ? Ui.Box(Frames.Card, cardWidth, 200).Holding(second) : second)
            .Instantiate(game.Panel<TorvaneMain>().Node);
        game.Frames();
        Assert.Equal(flaw, string.Concat(TextFlaws.OnScreen().Select(report => report.Split(':')[0])));
    }

    /// <summary>Size is measured as the eye sees it: after the scales above the label, and digits by their height beside Chinese.</summary>
    [Theory]
    [InlineData("战力", 30, 1, false)]
    [InlineData("2138", 30, 1, true)]
    [InlineData("Lv25", 36, 1, false)]
    [InlineData("战力", 36, 0.7f, true)]
    [InlineData("2138", 44, 0.8f, false)]
    public void LabelsThatLookTooSmallAreReported(string text, float size, float scale, bool reported)
    {
        using var game = Driver.Start(Saves.NewClub);
        Ui.Layer(Ui.Veil(), Ui.Group(Ui.Label(text, size)).Scaled(scale)).Instantiate(game.Panel<TorvaneMain>().Node);
        game.Frames();
        Assert.Equal(reported, TextFlaws.OnScreen().Any(report => report.StartsWith("too small") && report.Contains($"\"{text}\"")));
    }

    /// <summary>Its page is away for longer than earns, whatever the cap.</summary>
    [Fact]
    public void TheCappedOfflineOfferSaysThatItIsCapped()
    {
        using var game = GalleryPage.All.Single(page => page.Name == "UIOfflineEarnings-capped").Open();
        var offer = game.Panel<UIOfflineEarnings>();
        Assert.Contains("已达上限", offer.earningsRuleText.Value);
        Assert.Contains($"{OfflineEarnings.Instance.maxEarningTime}", offer.earningsTimeText.Value);
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void APageOpensAndDrawsWithReadableText(string name)
    {
        using var game = GalleryPage.All.Single(page => page.Name == name).Open();
        Renderer.Capture(Screen.Width / 8);
        Assert.Equal("", string.Join('\n', TextFlaws.OnScreen()));
    }
}
