using SkiaSharp;
using Torvane.Templates;
using static Torvane.Templates.Ui;

namespace Torvane.Tests.EngineTests;

/// <summary>A canvas that keeps its pixels is drawn again only where something changed, and looks as if it were drawn whole.</summary>
public class DamageTests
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
    [InlineData("removed")]
    [InlineData("clip")]
    [InlineData("wedge")]
    [InlineData("nothing")]
    public void AChangeInAStillAreaShowsInTheVeryNextFrameAndLeavesNothingBehind(string change)
    {
        using var game = Driver.Empty();
        var counter = Label("1234", 60).At(0, 300);
        var (badge, cover) = (Swatch(Color.Red, 160, 160).At(-120, 0), Swatch(Color.Green, 160, 160).At(-40, 0));
        var ring = Swatch(Color.Yellow, 120, 120).At(200, -300);
        (ring.Get<Image>()!.FillMethod, ring.Get<Image>()!.FillAmount) = (FillMethod.Clockwise, 0.5f);
        var window = Group(Box(new BoxSprite(new BoxStyle(Color.White, Color.White, 40)), 300, 300)).Sized(300, 300).At(-150, -300);
        var card = Group(Box(new BoxSprite(new BoxStyle(Color.Blue, Color.Blue, 60)), 700, 1000), counter, badge, cover, window, ring)
            .Sized(700, 1000);
        Show(card);
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height));
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            game.Frames();
            Draw(kept, keeps: true);
        }

        var before = Draw(kept, keeps: true);
        Assert.Equal(0, Renderer.RedrawnShare);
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
            case "removed":
                cover.Destroy();
                game.Frames();
                break;
            case "clip":
                window.With(new RectMask { Radius = 150 });
                break;
            case "wedge":
                ring.Get<Image>()!.FillAmount = 0.8f;
                break;
        }

        var next = Draw(kept, keeps: true);
        var share = Renderer.RedrawnShare;
        using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
        var fresh = Draw(whole, keeps: false);
        Assert.Equal(0, Differences(next, fresh));
        if (change == "nothing")
        {
            Assert.Equal(0, share);
            return;
        }

        Assert.True(Differences(before, fresh) > 100, "The change does not show when the frame is drawn whole.");
        Assert.InRange(share, 0.001f, 0.5f);
    }

    [Fact]
    public void ACanvasOfAnotherSizeOrOneThatDidNotKeepTheLastFrameIsDrawnWhole()
    {
        using var game = Driver.Empty();
        Show(Group(Box(new BoxSprite(new BoxStyle(Color.Blue, Color.Blue, 60)), 700, 1000), Label("1234", 60)).Sized(700, 1000));
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height));
        game.Frames(10);
        Draw(kept, keeps: true);
        Draw(kept, keeps: true);
        Assert.Equal(0, Renderer.RedrawnShare);

        using var larger = SKSurface.Create(new SKImageInfo(Width * 2, Height * 2));
        Renderer.Draw(larger.Canvas, Width * 2, Height * 2, keeps: true);
        Assert.Equal(1, Renderer.RedrawnShare);
        Draw(kept, keeps: true);
        Assert.Equal(1, Renderer.RedrawnShare);
        Draw(kept, keeps: false);
        Draw(kept, keeps: true);
        Assert.Equal(1, Renderer.RedrawnShare);
    }

    private static uint[] Draw(SKSurface surface, bool keeps)
    {
        Renderer.Draw(surface.Canvas, Width, Height, keeps: keeps);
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
