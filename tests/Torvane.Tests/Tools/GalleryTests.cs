using Torvane.DevTools;

namespace Torvane.Tests.GalleryTests;

public class GalleryTests
{
    public static TheoryData<string> Pages => [.. GalleryPage.All.Select(page => page.Name)];

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_opens_and_draws_with_readable_text(string name)
    {
        using var game = GalleryPage.All.Single(page => page.Name == name).Open();
        Renderer.Capture(Screen.Width / 8);
        Assert.Equal("", string.Join('\n', TextFlaws.OnScreen()));
    }
}
