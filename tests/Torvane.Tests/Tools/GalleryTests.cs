using SkiaSharp;
using Torvane.DevTools;
using Torvane.Templates;

namespace Torvane.Tests.GalleryTests;

public class GalleryTests
{
    /// <summary>More frames than a node's drawing has to stay the same before it is kept in a picture.</summary>
    private const int SettlingFrames = 40;

    /// <summary>
    /// How far two pictures' pixels may differ, summed over the channels: blending a semi-transparent edge into a layer first rounds
    /// it once more, by a step or two.
    /// </summary>
    private const int ChannelTolerance = 8;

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

    /// <summary>The page is drawn anew, then until what stays still on it is drawn from pictures of it, which must look the same.</summary>
    [Theory]
    [MemberData(nameof(Pages))]
    public void APageOpensDrawsWithReadableTextAndLooksTheSameFromItsLayers(string name)
    {
        using var game = GalleryPage.All.Single(page => page.Name == name).Open();
        Renderer.UsesLayers = false;
        var fresh = Pixels();
        Assert.Equal("", string.Join('\n', TextFlaws.OnScreen()));

        Renderer.UsesLayers = true;
        var layered = fresh;
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            layered = Pixels();
        }

        Assert.True(Renderer.CommandsFromLayers > 0, "Nothing was drawn from layers.");
        var unlike = fresh.Zip(layered).Where(pair => Difference(pair.First, pair.Second) > ChannelTolerance).ToList();
        Assert.True(unlike.Count == 0, $"{unlike.Count} pixels differ by up to "
            + $"{unlike.Max(pair => (int?)Difference(pair.First, pair.Second))}, the first {unlike.FirstOrDefault()}.");
    }

    /// <summary>
    /// The screen before the page is kept, and the page is drawn on it only where it differs; then again after its animations have
    /// run on for a while. Each must look as the same frame drawn whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pages))]
    public void APageDrawnOnlyWhereItChangedLooksAsIfDrawnWhole(string name)
    {
        const int Width = Screen.Width / 4;
        const int Height = Screen.Height / 4;
        var page = GalleryPage.All.Single(page => page.Name == name);
        using var game = page.Save is null ? Driver.Empty() : Driver.Start(page.Save);
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height));
        game.Frames(2);
        Renderer.Draw(kept.Canvas, Width, Height, keeps: true);
        page.Show(game);
        for (var step = 0; step < 2; step++)
        {
            Renderer.Draw(kept.Canvas, Width, Height, keeps: true);
            var partly = Pixels(kept);
            using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
            Renderer.Draw(whole.Canvas, Width, Height);
            var unlike = partly.Zip(Pixels(whole)).Where(pair => Difference(pair.First, pair.Second) > ChannelTolerance).ToList();
            Assert.True(unlike.Count == 0, $"{unlike.Count} pixels differ by up to "
                + $"{unlike.Max(pair => (int?)Difference(pair.First, pair.Second))} at step {step}, the first {unlike.FirstOrDefault()}.");

            // The kept picture is whole again, and the next frame is drawn on it by what changed since.
            Renderer.Draw(kept.Canvas, Width, Height, keeps: true);
            game.Frames(SettlingFrames);
        }
    }

    /// <summary>
    /// A frame painted in bands, each on its own thread and clipped to its own rows, is the frame drawn at once, to the pixel: its
    /// texts, masks, particles and turned pictures cross the bands' edges. The edges move with what the rows took to paint, so every
    /// row of the frame is tried as an edge, and bands of a single row; the frames after it are each shared among the bands however
    /// little of it changed, and drawn only where it did, with the edges at other rows at each frame. Pictures of still groups are
    /// left out, as a frame drawn twice may take one from them the second time, which rounds a step apart.
    /// </summary>
    [Theory]
    [InlineData("TorvaneMain")]
    [InlineData("TorvaneMain-sideBar")]
    [InlineData("UISchedule")]
    [InlineData("UIScheduledEvent")]
    [InlineData("UIBattle-midGame")]
    [InlineData("UIBattle-teamFight")]
    [InlineData("rougelikeBg")]
    public void AFrameDrawnInBandsIsTheFrameDrawnAtOnce(string name)
    {
        const int Width = Screen.Width / 4;
        const int Height = Screen.Height / 4;
        const int Count = 7;
        const int Apart = Height / Count;
        int[][] splits =
        [
            .. Enumerable.Range(0, Apart).Select(offset => Enumerable.Range(1, Count - 1).Select(band => (band * Apart) + offset).ToArray()),
            [1, 2, 3, Height / 2, (Height / 2) + 1, Height - 1],
            [Height - 6, Height - 5, Height - 4, Height - 3, Height - 2, Height - 1],
        ];
        using var game = GalleryPage.All.Single(page => page.Name == name).Open();
        using var kept = new SKBitmap(new SKImageInfo(Width, Height));
        using var bands = new Bands(kept.Info, kept.GetPixels(), kept.RowBytes, Count, sharedFrom: 0);
        Renderer.UsesLayers = false;
        try
        {
            for (var frame = 0; frame < SettlingFrames; frame++)
            {
                using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
                Renderer.Draw(whole.Canvas, Width, Height);
                var expected = Pixels(whole);
                bands.Cuts = splits[frame * 29 % splits.Length];
                bands.Draw(patience: null, keeps: frame > 0);
                Same("only where it changed");
                foreach (var split in splits)
                {
                    bands.Cuts = split;
                    bands.Draw(patience: null, keeps: false);
                    Same("whole");
                }

                // The kept picture is whole, and the next frame is drawn on it by what changed since.
                bands.Cuts = null;
                bands.Draw(patience: null, keeps: true);
                game.Frames();

                void Same(string how)
                {
                    var shared = bands.LastCount;
                    var unlike = kept.Pixels.Select((pixel, at) => (Pixel: pixel, At: at)).Where(pair => pair.Pixel != expected[pair.At]).ToList();
                    Assert.True(unlike.Count == 0, $"{unlike.Count} pixels differ at frame {frame}, drawn {how} in {shared} bands cut at rows "
                        + $"{string.Join(' ', bands.Cuts!)}, the first at {unlike.FirstOrDefault().At % Width}, {unlike.FirstOrDefault().At / Width}: "
                        + $"{unlike.FirstOrDefault().Pixel} for {(unlike.Count > 0 ? expected[unlike[0].At] : default)}.");
                    Assert.True(shared == Count, $"Frame {frame} was drawn in {shared} bands.");
                }
            }
        }
        finally
        {
            Renderer.UsesLayers = true;
        }
    }

    private static SKColor[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);

    private static SKColor[] Pixels()
    {
        using var picture = SKBitmap.Decode(Renderer.Capture(Screen.Width / 4));
        return picture.Pixels;
    }
}
