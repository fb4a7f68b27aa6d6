using SkiaSharp;
using Torvane.Templates;
using static Torvane.Templates.Ui;
using static Torvane.Tests.EngineTests.StillCard;

namespace Torvane.Tests.EngineTests;

/// <summary>What stays still is drawn from pictures kept of it, which look the same, and a change inside one shows at once.</summary>
public class LayerTests
{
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
        var card = new StillCard();
        var before = Settle();
        Assert.True(Renderer.CommandsFromLayers >= 4, $"Only {Renderer.CommandsFromLayers} commands were drawn from layers.");

        card.Change(game, change);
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

    /// <summary>
    /// A restart in the same window leaves the pictures to the drawing, which lets go of them in its next frame on its own thread, as a
    /// graphics card needs; dropped with the rest of the process's state, they would wait for the collector's thread.
    /// </summary>
    [Fact]
    public void PicturesOutliveARestartUntilTheNextFrameLetsGoOfThem()
    {
        using (Driver.Empty())
        {
            _ = new StillCard();
            Settle();
        }

        var kept = Renderer.LayerBytes;
        Assert.InRange(kept, 1, long.MaxValue);
        using var game = Driver.Empty();
        Assert.Equal(kept, Renderer.LayerBytes);

        Draw();
        Assert.Equal(0, Renderer.LayerBytes);
    }

    /// <summary>The pictures share a page of an atlas, from which each is drawn exactly as from a picture of its own.</summary>
    [Fact]
    public void PicturesOnAPageOfTheAtlasLookAsPicturesOfTheirOwn()
    {
        using var game = Driver.Empty();
        _ = new StillCard();
        Renderer.UsesAtlas = false;
        var own = Settle();
        var ownBytes = Renderer.LayerBytes;

        // Without layers their pictures are let go, and they are made anew on pages.
        Renderer.UsesLayers = false;
        Draw();
        (Renderer.UsesLayers, Renderer.UsesAtlas) = (true, true);
        var paged = Settle();
        Assert.True(Renderer.CommandsFromLayers >= 4, $"Only {Renderer.CommandsFromLayers} commands were drawn from layers.");
        Assert.Equal((long)Width * Height * sizeof(uint), Renderer.LayerBytes);
        Assert.InRange(ownBytes, 1, Renderer.LayerBytes - 1);
        Assert.Equal(0, Differences(own, paged));
    }

    /// <summary>
    /// Two guards keep a picture from standing for commands that draw otherwise, and each has to see every change on its own, as the
    /// other covers for it: a node's fingerprint, which keeps a node that changes out of the pictures until it is still again, and the
    /// picture's record of the commands that it was made of.
    /// </summary>
    [Theory]
    [InlineData("text")]
    [InlineData("colour")]
    [InlineData("place")]
    [InlineData("clip")]
    [InlineData("picture")]
    public void EachGuardOfAPictureSeesAChangeOfWhatItsCommandsDraw(string change)
    {
        var style = new TextStyle(40, Color.White);
        var card = new BoxSprite(new BoxStyle(Color.Blue, Color.Blue, 20));
        var text = new DrawCommand
        {
            Sprite = TextSprite.Create("1234", style),
            Rect = new Rect(10, 10, 200, 50),
            Matrix = Matrix3x2.Identity,
            Color = SKColors.White,
            Clip = new SKRectI(0, 0, 300, 300),
        };
        DrawCommand[] run = [text with { Sprite = card }, text];
        var changed = change switch
        {
            "text" => text with { Sprite = TextSprite.Create("5678", style) },
            "colour" => text with { Color = SKColors.Red },
            "place" => text with { Rect = new Rect(11, 10, 200, 50) },
            "clip" => text with { Clip = new SKRectI(0, 0, 300, 200) },
            "picture" => text with { Sprite = card },
            _ => throw new ArgumentOutOfRangeException(nameof(change), change, "no such change"),
        };
        var layer = new Layer();
        layer.Take(run, new SKRectI(0, 0, 300, 300));

        Assert.True(layer.Holds(run));
        Assert.False(layer.Holds([run[0], changed]), "The picture stands for a command that draws otherwise.");
        Assert.NotEqual(text.Fingerprint(), changed.Fingerprint());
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
        return Pixels(surface);
    }
}
