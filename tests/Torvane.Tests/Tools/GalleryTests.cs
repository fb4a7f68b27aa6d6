using Torvane.DevTools;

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

    [Theory]
    [MemberData(nameof(Pages))]
    public void APageOpensAndDrawsWithReadableText(string name)
    {
        using var game = GalleryPage.All.Single(page => page.Name == name).Open();
        Renderer.Capture(Screen.Width / 8);
        Assert.Equal("", string.Join('\n', TextFlaws.OnScreen()));
    }
}
