using SkiaSharp;
using Torvane.Templates;
using static Torvane.Templates.Ui;

namespace Torvane.Tests.EngineTests;

/// <summary>A card on screen that stays still until one thing in it is changed, and what its frames look like in pixels.</summary>
internal sealed class StillCard
{
    public const int Width = Screen.Width / 4;
    public const int Height = Screen.Height / 4;

    /// <summary>More frames than a node's drawing has to stay the same before it is kept in a picture.</summary>
    public const int SettlingFrames = 40;

    private readonly Node counter = Label("1234", 60).At(0, 300);
    private readonly Node badge = Swatch(Color.Red, 160, 160).At(-120, 0);
    private readonly Node cover = Swatch(Color.Green, 160, 160).At(-40, 0);
    private readonly Node ring = Swatch(Color.Yellow, 120, 120).At(200, -300);
    private readonly Node strip = Swatch(Color.Yellow, 400, 80);
    private readonly Node window = Group(Box(new BoxSprite(new BoxStyle(Color.White, Color.White, 40)), 300, 300)).Sized(300, 300).At(-150, -300);

    public StillCard()
    {
        (ring.Get<Image>()!.FillMethod, ring.Get<Image>()!.FillAmount) = (FillMethod.Clockwise, 0.5f);
        // What the strip draws reaches to the edges of its clip.
        var clipped = Group(strip).Sized(200, 80).At(120, 420).Clipped();
        Show(Group(Box(new BoxSprite(new BoxStyle(Color.Blue, Color.Blue, 60)), 700, 1000), counter, badge, cover, window, ring, clipped)
            .Sized(700, 1000));
    }

    /// <summary>Changes one thing in the card, by name; "nothing" changes nothing.</summary>
    public void Change(Driver game, string change)
    {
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
            case "clipped":
                strip.Get<Image>()!.Color = Color.Red;
                break;
            case "clip":
                window.With(new RectMask { Radius = 150 });
                break;
            case "wedge":
                ring.Get<Image>()!.FillAmount = 0.8f;
                break;
            case "nothing":
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(change), change, "no such change");
        }
    }

    public static Node Show(params Node[] content)
    {
        var canvas = Canvas.Create("Canvas").Holding(content);
        canvas.KeepAcrossScenes();
        return canvas;
    }

    public static uint[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }

    public static int Differences(uint[] a, uint[] b) => a.Zip(b).Count(pair => pair.First != pair.Second);
}
