/*
 * Builds small interfaces, mostly from the Ui templates, and checks what a player would see and
 * touch. Show puts the pieces on a canvas, the Driver taps and drags by name or point, and PixelAt
 * renders the screen and reads back a colour. Many checks therefore rest on geometry: a point is
 * chosen to lie just inside or outside a shape. Each test begins by creating its own Driver and
 * disposes it at the end.
 */
using SkiaSharp;
using Torvane.Templates;
using static Torvane.Templates.Ui;

namespace Torvane.Tests.EngineTests;

public class InterfaceTests
{
    [Fact]
    public void TheLaterSiblingIsBothSeenAndHit()
    {
        using var game = Driver.Empty();
        var taps = new List<string>();
        var canvas = Show(Swatch(Color.Red, 200, 200).Pressable().Named("red"), Swatch(Color.Blue, 200, 200).Pressable().Named("blue"));
        canvas.GetAllInChildren<Button>().ForEach(button => button.Clicked.Add(() => taps.Add(button.Node.Name)));

        Assert.Equal(SKColors.Blue, PixelAt(Screen.Rect.Center));
        Assert.False(game.CanTap("red"));
        // Sibling order alone decides both drawing and hits, so this one move has to change the
        // pixel and the target of the tap together.
        game.Find("red").MoveToFront();
        Assert.Equal(SKColors.Red, PixelAt(Screen.Rect.Center));
        game.TapAt(Screen.Rect.Center);
        Assert.Equal(["red"], taps);
    }

    /// <summary>As when the window loses the focus while the button is held.</summary>
    [Fact]
    public void APressTakenAwayClicksNothingAndTheNextTapClicksOnce()
    {
        using var game = Driver.Empty();
        var clicks = 0;
        Show(Swatch(Color.Red, 200, 200).Pressable()).GetInChildren<Button>()!.Clicked.Add(() => clicks++);

        Pointer.Report(Screen.Rect.Center, isDown: true);
        game.Frames();
        // Drops the press without a release over the button, so no click may follow and nothing
        // may be left over for the next tap.
        Pointer.Cancel();
        game.Frames();
        Assert.Equal((0, false), (clicks, Pointer.IsDown));
        game.TapAt(Screen.Rect.Center);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The corner point lies 370 right and up from the middle, inside the 800 square by 30. A
    /// corner of radius 300 leaves it free, being 382 from the centre of its arc, and so does a
    /// turned square, which reaches only 400 along that diagonal while the point is 523 away. The
    /// outline of 60 covers it.
    /// </summary>
    [Theory]
    [InlineData("rounded", false, true)]
    [InlineData("masked", false, true)]
    [InlineData("turned", false, true)]
    [InlineData("faded", true, true)]
    [InlineData("hollow", true, false)]
    [InlineData("half clipped", true, false)]
    public void WhatLiesBehindIsLeftOutOnlyWhereItCannotShow(string cover, bool showsInMiddle, bool showsInCorner)
    {
        using var game = Driver.Empty();
        var sheet = Swatch(Color.Blue, 800, 800);
        var frame = new BoxStyle(Color.Clear, Color.Clear, 0) { Outline = Color.Blue, OutlineWidth = 60 };
        sheet.LocalAngle = cover == "turned" ? 45 : 0;
        Show(Swatch(Color.Red, 800, 800), cover switch
        {
            "rounded" => Box(new BoxSprite(new BoxStyle(Color.Blue, Color.Blue, 300)), 800, 800),
            "masked" => Group(sheet).Sized(800, 800).Clipped(300),
            "faded" => sheet.With(new CanvasGroup { Alpha = 0.5f }),
            "hollow" => Box(new BoxSprite(frame), 800, 800),
            "half clipped" => Group(sheet.At(-300, 0)).Sized(400, 800).At(300, 0).Clipped(),
            _ => sheet,
        });

        var (middle, corner) = (PixelAt(Screen.Rect.Center), PixelAt(Screen.Rect.Center + new Vector2(370)));
        Assert.Equal((showsInMiddle, showsInCorner), (middle.Red > 0, corner.Red > 0));
        // Black would be the bare background, which means that the red sheet was left out where it
        // should show.
        Assert.DoesNotContain(SKColors.Black, (SKColor[])[middle, corner]);
    }

    [Fact]
    public void AMaskCutsOffDrawingAndTapsAndDraggingAListDoesNotClick()
    {
        using var game = Driver.Empty();
        var rows = Enumerable.Range(0, 10).Select(i => Swatch(Color.Red, 400, 200).Pressable().Named($"row{i}"));
        var clicks = 0;
        Show(Scroller(Column(0, rows)).Sized(400, 400)).GetAllInChildren<Button>().ForEach(row => row.Clicked.Add(() => clicks++));

        // The view of 400 holds two rows of 200, so row 3 lies wholly below it.
        Assert.False(game.CanTap("row3"));
        Assert.Equal(SKColors.Black, PixelAt(game.Find("row3").ScreenRect.Center));
        // The drag starts on a row's button, yet it must count as scrolling. Moving up by 150
        // takes the middle of row 0, 100 below the top, out of view.
        game.Drag(Screen.Rect.Center, Screen.Rect.Center + new Vector2(0, 150));
        Assert.Equal(0, clicks);
        Assert.False(game.CanTap("row0"));
    }

    [Fact]
    public void TogglesSetFromCodeTellTheirListenersOnChangeOnly()
    {
        using var game = Driver.Empty();
        Show(Tabs(out var tabs, "一", "二").Wide(600));
        var heard = new List<string>();
        tabs[0].Changed.Add(on => heard.Add($"一 {on}"));
        tabs[1].Changed.Add(on => heard.Add($"二 {on}"));

        // The first tab is on from the start, so this is no change and stays silent. Switching the
        // second on turns the first off, which is heard before it, and tapping the chosen tab
        // again is silent too.
        tabs[0].IsOn = true;
        tabs[1].IsOn = true;
        game.Tap("二");
        Assert.Equal(["一 False", "二 True"], heard);
    }

    /// <summary>
    /// The two points lie at a quarter and three quarters of the image's width. NaN fills nothing,
    /// 0.5 reaches only the left point and 7 counts as full.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(7f, true, true)]
    public void FillsTolerateAnyValue(float amount, bool leftShows, bool rightShows)
    {
        using var game = Driver.Empty();
        Show(Swatch(Color.Red, 400, 400).Tweak<Image>(image => image.FillAmount = amount));
        Assert.Equal(leftShows, PixelAt(new Vector2(440, 960)) == SKColors.Red);
        Assert.Equal(rightShows, PixelAt(new Vector2(640, 960)) == SKColors.Red);
    }

    [Fact]
    public void LayoutsFollowTheirContentAndHaveTheLastWord()
    {
        using var game = Driver.Empty();
        Show(Row(10, Label("一二").As(out Text label), Gap(50).As(out Node last)).As(out Node row));
        var before = row.Size.X;
        // One visible character is added, so the row grows by one font size; the tags take no
        // room. No frame passes before the size is read.
        label.Value = "一二<color=#ff0000>三</color>";
        Assert.Equal(before + label.FontSize, row.Size.X, 0.5);

        // A position set by hand lasts only until the layout runs again in the next frame.
        last.LocalPosition = Vector3.Zero;
        game.Frames();
        Assert.Equal(row.ScreenRect.Max.X, last.ScreenRect.Max.X, 0.01);
    }

    /// <summary>
    /// At size 100 a line of 400 holds four characters. In the third case the comma may not open
    /// line two, so 四 moves down with it, giving 一二三, 四，五六 and 七. The last case breaks only at its
    /// line break, and neither the size tag nor the picture makes a line taller.
    /// </summary>
    [Theory]
    [InlineData("一二三四", 1)]
    [InlineData("一二三四五", 2)]
    [InlineData("一二三四，五六七", 3)]
    [InlineData("一\n<size=100>二</size><sprite=Icon/coin.png>", 2)]
    public void ChineseWrapsAnywhereButBeforePunctuation(string text, int lines)
    {
        using var game = Driver.Empty();
        var sprite = TextSprite.Create(text, new TextStyle(100, Palette.White) { LineHeight = 1 }, wrapWidth: 400);
        Assert.Equal(100 * lines, sprite.Size.Y);
    }

    [Fact]
    public void AFlowingLightTravelsAcrossAnImageAndStaysInsideItsShape()
    {
        using var game = Driver.Empty();
        var disc = new Node("Disc") { Size = new Vector2(400) };
        disc.Add(new Image { Sprite = new BoxSprite(new BoxStyle(Color.Blue, Color.Blue, 200)) });
        Show(disc);
        disc.Add(new MatFlowLight { tintCol = Color.Red, speed = 1 });
        var (centre, left) = (Screen.Size / 2, (Screen.Size / 2) - new Vector2(120, 0));

        game.Wait(0.8);
        // The light is over the left point and has not come to the middle yet.
        Assert.Equal((true, false), (PixelAt(left).Red > 200, PixelAt(centre).Red > 0));
        // This point is 225 from the centre of a disc of radius 200: outside the shape, but inside
        // the square of its node.
        Assert.Equal(SKColors.Black, PixelAt(left + new Vector2(0, 190)));

        game.Wait(1.2);
        // Blue stays at 255 under the light, so the tint is added to the image and does not
        // replace it.
        Assert.Equal((false, true, 255), (PixelAt(left).Red > 0, PixelAt(centre).Red > 200, (int)PixelAt(centre).Blue));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADeveloperSeesThePathGraphAndForOneFrameTheDebugLines(bool isSwitchedOn)
    {
        using var game = Driver.Empty();
        Settings.Current.ShowsDebugLines = isSwitchedOn;
        var grid = new NavGrid { Size = new Vector2(200), CellSize = 100, IsWalkable = point => point.X > 0, ShowsGraph = true };
        Show(new Node("Ground").Add(grid).Node);
        // The grid has four cells of 100 around the middle of the screen, and the first two points
        // are the centres of a right and a left one. The third lies on the right edge of the debug
        // rectangle, at x = 2.02 + 1.
        var (open, blocked, onLine) = (new Vector2(590, 1010), new Vector2(490, 1010), Screen.FromWorld(new Vector3(3.02f, 2.5f, 0)));
        Tools.DebugDrawRect(new Vector3(2.02f, 2, 0), new Rect(0, 0, 1, 1), Color.Red);
        Assert.Equal((isSwitchedOn, isSwitchedOn, false), (PixelAt(onLine).Red > 0, PixelAt(open).Blue > 0, PixelAt(blocked).Blue > 0));

        // Debug lines last for the frame that drew them, so the next one has to be without them.
        game.Frames();
        Assert.Equal(SKColors.Black, PixelAt(onLine));
    }

    [Fact]
    public void AWorldSpriteWithAPivotOfItsOwnHangsByThat()
    {
        using var game = Driver.Empty();
        var square = Sprite.FromSvg("Square", """
            <svg xmlns="http://www.w3.org/2000/svg" width="99" height="99" viewBox="0 0 99 99"><path d="M0 0H99V99H0Z" fill="#f00"/></svg>
            """);
        var shown = Node.Create("World").Add(new SpriteRenderer { Sprite = square.WithPivot(Vector2.Zero) });
        Node.Create("Camera").Add(new Camera { Subject = shown.Node });
        // The camera keeps the node in the middle. Hung by its lower left corner, the square
        // covers the point 80 up and right; hung by its centre, it reaches only about half its
        // width each way and covers the point 30 down and left.
        var (above, below) = ((Screen.Size / 2) + new Vector2(80), (Screen.Size / 2) - new Vector2(30));
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(above), PixelAt(below)));

        shown.Sprite = square;
        Assert.Equal((SKColors.Black, SKColors.Red), (PixelAt(above), PixelAt(below)));
    }

    [Fact]
    public void AFitterTakesTheMinimumSizeOnlyOnTheAxisThatAsksForIt()
    {
        using var game = Driver.Empty();
        var label = Node.Create("Label").Add(new Text { Value = "甲乙丙丁", FontSize = 50, LineHeight = 1 }).Node;
        label.Add(new TextFitter { FitWidth = true, FitHeight = true, WidthMode = FitMode.MinimumSize });

        // Only the width uses the minimum, four characters at the smallest readable size. The
        // height keeps the preferred 50, one line at the full font size.
        Assert.Equal(new Vector2(4 * Text.SmallestReadable, 50), Vector2.Round(Tools.GetPreferredSize(label)));
        Assert.Equal(Tools.GetPreferredSize(label), label.Size);
    }

    [Fact]
    public void ADropdownListsItsOptionsUntilOneIsPickedOrThePointerPressesElsewhere()
    {
        using var game = Driver.Empty();
        var root = Show(Widget<Dropdown>(menu => Group(
            Label().As(out menu.Caption),
            Column(0, TextButton("", Tone.Gold, 300, 90).Hidden().As(out menu.Row)).Pin(Edge.Bottom, 0, -200).Hidden().As(out menu.List))
            .Sized(300, 90).Solid()));
        var dropdown = root.GetInChildren<Dropdown>()!;
        dropdown.Node.Name = "Menu";
        dropdown.Options = ["上", "中", "下"];
        var picked = new List<int>();
        dropdown.Changed.Add(picked.Add);

        game.Tap(dropdown);
        // A press outside closes the list without choosing, so it adds nothing to the picks
        // checked at the end.
        game.TapAt(new Vector2(10));
        Assert.False(game.Sees("中"));

        game.Tap(dropdown);
        game.Tap("下");
        Assert.Equal(("下", false), (dropdown.Caption!.Value, game.Sees("中")));

        // Without its listeners the dropdown still takes a new value, but the list of picks keeps
        // only the index 2 of "下".
        root.GetDropdown("Menu")!.Node.RemoveDropdownEvent();
        dropdown.Value = 1;
        Assert.Equal([2], picked);
    }

    /// <summary>
    /// Ten characters fit on a line. Centred text is split evenly, 11 into 6 and 5, unless
    /// punctuation offers a break: the third text splits behind its comma into 3 and 8. Text
    /// aligned to the left fills its first line with 10 and leaves one over.
    /// </summary>
    [Theory]
    [InlineData("一二三四五，七八九十末末末", 0.5f, 7)]
    [InlineData("一二三四五六七八九十末", 0.5f, 6)]
    [InlineData("一二，四五六七八九十末", 0.5f, 8)]
    [InlineData("一二三四五六七八九十末", 0, 10)]
    public void CentredTextLeavesNoStubOnItsLastLine(string text, float align, int longestLine)
    {
        using var game = Driver.Empty();
        var sprite = TextSprite.Create(text, new TextStyle(100, Palette.White) { LineHeight = 1, Align = align }, wrapWidth: 1010);
        Assert.Equal(new Vector2(longestLine, 2), Vector2.Round(sprite.Size / 100));
    }

    [Fact]
    public void ALabelKeepsThePictureOfWhatItShowsOnlyAndNoneOnceItIsGone()
    {
        using var game = Driver.Empty();
        var node = Node.Create("Coins", Show());
        node.Size = new Vector2(400, 100);
        var coins = node.Add<Text>();
        Renderer.Capture();
        // Measured with the label present but still empty, so later readings count only the
        // pictures of its text.
        var before = Renderer.PreparedBytes;

        // A game left open counts its coins for hours.
        var shown = new List<long>();
        for (var count = 1; count <= 100; count++)
        {
            coins.Value = $"{count * 1234}";
            Renderer.Capture();
            shown.Add(Renderer.PreparedBytes - before);
        }

        // The text grows from four digits to six, which the factor of two allows for; keeping the
        // pictures of all hundred values would go far beyond it.
        Assert.InRange(shown[^1], 1, shown[0] * 2);
        node.Destroy();
        // Destruction takes effect at the end of the frame, so a frame must pass before the memory
        // is compared.
        game.Frames();
        Renderer.Capture();
        Assert.Equal(before, Renderer.PreparedBytes);
    }

    /// <summary>
    /// Later arguments lie in front of earlier ones.
    /// </summary>
    private static Node Show(params Node[] content)
    {
        var canvas = Canvas.Create("Canvas").Holding(content);
        canvas.KeepAcrossScenes();
        return canvas;
    }

    /// <summary>
    /// The picture is taken at a quarter of the screen's width, so both coordinates are divided by
    /// 4. Screen y runs upwards and bitmap y downwards, hence the flip.
    /// </summary>
    private static SKColor PixelAt(Vector2 point)
    {
        using var picture = SKBitmap.Decode(Renderer.Capture(Screen.Width / 4));
        return picture.GetPixel((int)point.X / 4, (Screen.Height - (int)point.Y) / 4);
    }
}
