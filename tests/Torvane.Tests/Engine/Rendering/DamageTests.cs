/*
 * Draws frames onto a surface that keeps its pixels and compares them with the same frame drawn
 * whole on a fresh one. Renderer.RedrawnShare tells how much the latest draw painted, from 0 for
 * nothing to 1 for the whole canvas, so it has to be read before the next draw replaces it.
 */
using SkiaSharp;
using Torvane.Templates;
using static Torvane.Templates.Ui;
using static Torvane.Tests.EngineTests.StillCard;

namespace Torvane.Tests.EngineTests;

/// <summary>A canvas that keeps its pixels is drawn again only where something changed, and looks as if it were drawn whole.</summary>
public class DamageTests
{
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
        var card = new StillCard();
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height));
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            game.Frames();
            Draw(kept, keeps: true);
        }

        var before = Draw(kept, keeps: true);
        // No frame has run since the last draw, so nothing is left to paint. This is the baseline
        // for the share measured after the change.
        Assert.Equal(0, Renderer.RedrawnShare);
        card.Change(game, change);
        var next = Draw(kept, keeps: true);
        // Taken now, because drawing the whole frame for comparison sets the share anew.
        var share = Renderer.RedrawnShare;
        using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
        var fresh = Draw(whole, keeps: false);
        Assert.Equal(0, Differences(next, fresh));
        // Without a change the two pictures are equal, so the check below for visible differences
        // would fail.
        if (change == "nothing")
        {
            Assert.Equal(0, share);
            return;
        }

        Assert.True(Differences(before, fresh) > 100, "The change does not show when the frame is drawn whole.");
        // Something must have been painted, but no more than half the canvas, or the shortcut
        // would save little.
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
        // This surface still has its old pixels, but the last frame went to the larger one, so it
        // too is drawn whole.
        Draw(kept, keeps: true);
        Assert.Equal(1, Renderer.RedrawnShare);
        Draw(kept, keeps: false);
        // The draw before this one did not keep its frame, so there is nothing to build on,
        // although the size is the same.
        Draw(kept, keeps: true);
        Assert.Equal(1, Renderer.RedrawnShare);
    }

    private static uint[] Draw(SKSurface surface, bool keeps)
    {
        Renderer.Draw(surface.Canvas, Width, Height, keeps: keeps);
        // Pixels copies into a new array, so an earlier result stays as it was when the same
        // surface is drawn on again.
        return StillCard.Pixels(surface);
    }
}
