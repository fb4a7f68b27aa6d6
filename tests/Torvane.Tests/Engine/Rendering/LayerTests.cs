using SkiaSharp;
using Torvane.Templates;
using static Torvane.Templates.Ui;

namespace Torvane.Tests.EngineTests;

/// <summary>What stays still is drawn from pictures kept of it, which look the same, and a change inside one shows at once.</summary>
public class LayerTests
{
    private const int Width = Screen.Width / 4;
    private const int Height = Screen.Height / 4;

    /// <summary>More frames than a node's drawing has to stay the same before it is kept in a picture.</summary>
    private const int SettlingFrames = 40;

    [Theory]
    [InlineData("text")]
    [InlineData("tween")]
    [InlineData("hidden")]
    [InlineData("colour")]
    [InlineData("order")]
    [InlineData("clip")]
    public void AChangeInsideAStillPictureShowsInTheVeryNextFrame(string change)
    {
        using var game = Driver.Empty();
        var counter = Label("1234", 60);
        var (badge, cover) = (Swatch(Color.Red, 160, 160).At(-120, 200), Swatch(Color.Green, 160, 160).At(-40, 200));
        var window = Group(Box(new BoxSprite(new BoxStyle(Color.White, Color.White, 40)), 300, 300)).Sized(300, 300).At(100, -250);
        var card = Group(Box(new BoxSprite(new BoxStyle(Color.Blue, Color.Blue, 60)), 700, 1000), counter, badge, cover, window)
            .Sized(700, 1000);
        Show(card);
        var before = Settle();
        Assert.True(Renderer.CommandsFromLayers >= 4, $"Only {Renderer.CommandsFromLayers} commands were drawn from layers.");

        switch (change)
        {
            case "text":
                counter.Get<Text>()!.Value = "5678";
                break;
            case "tween":
                badge.TweenLocalX(500, 0.1f);
                game.Frames();
                break;
            case "hidden":
                badge.SetActive(false);
                break;
            case "colour":
                cover.Get<Image>()!.Color = Color.Green.WithAlpha(0.4f);
                break;
            case "order":
                badge.MoveToFront();
                break;
            case "clip":
                window.With(new RectMask { Radius = 150 });
                break;
        }

        var next = Draw();
        Renderer.UsesLayers = false;
        var fresh = Draw();
        Assert.True(Differences(before, fresh) > 100, "The change shows without layers.");
        Assert.Equal(0, Differences(next, fresh));
    }

    [Fact]
    public void PicturesOfWhatStaysStillAreLetGoOnceItIsGone()
    {
        using var game = Driver.Empty();
        var card = Show(Box(new BoxSprite(new BoxStyle(Color.Blue, Color.Blue, 60)), 700, 1000), Label("1234", 60), Label("5678", 60).At(0, 200));
        Settle();
        Assert.InRange(Renderer.LayerBytes, 1, (long)Width * Height * 4 * 3);

        card.Destroy();
        game.Frames();
        Draw();
        Assert.Equal(0, Renderer.LayerBytes);
    }

    /// <summary>Draws the same frame until what stays still is drawn from its pictures.</summary>
    private static uint[] Settle()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            Draw();
        }

        return Draw();
    }

    private static uint[] Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Renderer.Draw(surface.Canvas, Width, Height);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }

    private static int Differences(uint[] a, uint[] b) => a.Zip(b).Count(pair => pair.First != pair.Second);

    private static Node Show(params Node[] content)
    {
        var canvas = Canvas.Create("Canvas").Holding(content);
        canvas.KeepAcrossScenes();
        return canvas;
    }
}
