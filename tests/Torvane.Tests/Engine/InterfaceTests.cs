using SkiaSharp;
using Torvane.Templates;
using static Torvane.Templates.Ui;

namespace Torvane.Tests.EngineTests;

public class InterfaceTests
{
    [Fact]
    public void The_later_sibling_is_both_seen_and_hit()
    {
        using var game = Driver.Empty();
        var taps = new List<string>();
        var canvas = Show(Swatch(Color.Red, 200, 200).Pressable().Named("red"), Swatch(Color.Blue, 200, 200).Pressable().Named("blue"));
        canvas.GetAllInChildren<Button>().ForEach(button => button.Clicked.Add(() => taps.Add(button.Node.Name)));

        Assert.Equal(SKColors.Blue, PixelAt(Screen.Rect.Center));
        Assert.False(game.CanTap("red"));
        game.Find("red").MoveToFront();
        Assert.Equal(SKColors.Red, PixelAt(Screen.Rect.Center));
        game.TapAt(Screen.Rect.Center);
        Assert.Equal(["red"], taps);
    }

    [Fact]
    public void A_mask_cuts_off_drawing_and_taps_and_dragging_a_list_does_not_click()
    {
        using var game = Driver.Empty();
        var rows = Enumerable.Range(0, 10).Select(i => Swatch(Color.Red, 400, 200).Pressable().Named($"row{i}"));
        var clicks = 0;
        Show(Scroller(Column(0, rows)).Sized(400, 400)).GetAllInChildren<Button>().ForEach(row => row.Clicked.Add(() => clicks++));

        Assert.False(game.CanTap("row3"));
        Assert.Equal(SKColors.Black, PixelAt(game.Find("row3").ScreenRect.Center));
        game.Drag(Screen.Rect.Center, Screen.Rect.Center + new Vector2(0, 150));
        Assert.Equal(0, clicks);
        Assert.False(game.CanTap("row0"));
    }

    [Fact]
    public void Toggles_set_from_code_tell_their_listeners_on_change_only()
    {
        using var game = Driver.Empty();
        Show(Tabs(out var tabs, "一", "二").Wide(600));
        var heard = new List<string>();
        tabs[0].Changed.Add(on => heard.Add($"一 {on}"));
        tabs[1].Changed.Add(on => heard.Add($"二 {on}"));

        tabs[0].IsOn = true;
        tabs[1].IsOn = true;
        game.Tap("二");
        Assert.Equal(["一 False", "二 True"], heard);
    }

    [Theory]
    [InlineData(float.NaN, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(7f, true, true)]
    public void Fills_tolerate_any_value(float amount, bool leftShows, bool rightShows)
    {
        using var game = Driver.Empty();
        Show(Swatch(Color.Red, 400, 400).Tweak<Image>(image => image.FillAmount = amount));
        Assert.Equal((leftShows, rightShows), (PixelAt(new Vector2(440, 960)) == SKColors.Red, PixelAt(new Vector2(640, 960)) == SKColors.Red));
    }

    [Fact]
    public void Layouts_follow_their_content_and_have_the_last_word()
    {
        using var game = Driver.Empty();
        Show(Row(10, Label("一二").As(out Text label), Gap(50).As(out Node last)).As(out Node row));
        var before = row.Size.X;
        label.Value = "一二<color=#ff0000>三</color>";
        Assert.Equal(before + label.FontSize, row.Size.X, 0.5);

        last.LocalPosition = Vector3.Zero;
        game.Frames();
        Assert.Equal(row.ScreenRect.Max.X, last.ScreenRect.Max.X, 0.01);
    }

    [Theory]
    [InlineData("一二三四", 1)]
    [InlineData("一二三四五", 2)]
    [InlineData("一二三四，五六七", 3)]
    [InlineData("一\n<size=100>二</size><sprite=Icon/coin.png>", 2)]
    public void Chinese_wraps_anywhere_but_before_punctuation(string text, int lines)
    {
        using var game = Driver.Empty();
        var sprite = TextSprite.Create(text, new TextStyle(100, Palette.White) { LineHeight = 1 }, wrapWidth: 400);
        Assert.Equal(100 * lines, sprite.Size.Y);
    }

    private static Node Show(params Node[] content)
    {
        var canvas = Canvas.Create("Canvas").Holding(content);
        canvas.KeepAcrossScenes();
        return canvas;
    }

    private static SKColor PixelAt(Vector2 point)
    {
        using var picture = SKBitmap.Decode(Renderer.Capture(Screen.Width / 4));
        return picture.GetPixel((int)point.X / 4, (Screen.Height - (int)point.Y) / 4);
    }
}
