/*
 * Drives a text field through taps, typed text and keys, and checks its value, its caret and the
 * edits it reports as ended. Field builds the node tree by hand: a tappable image, a label that
 * fills it and a caret node. A field takes typed text only between the tap that begins an edit and
 * the Enter, Escape or outside tap that ends it.
 */
namespace Torvane.Tests.EngineTests;

public sealed class InputFieldTests
{
    [Fact]
    public void TypingCountsWholeCharactersAndEndsOncePerEdit()
    {
        using var game = Driver.Empty();
        var field = Field(limit: 4);
        var ended = new List<string>();
        field.EditEnded.Add(ended.Add);

        game.Type("not yet");
        game.Tap("Field");
        // The line break is dropped, and 𠮷 counts as one character although it takes two UTF-16
        // units. Four characters fit, so 战队 is refused, and Backspace then removes one whole 𠮷.
        game.Type("星\n火𠮷𠮷战队");
        game.Press(Key.Backspace);
        // The first Enter ends the edit; the second finds none and reports nothing.
        game.Press(Key.Enter, times: 2);

        game.Tap("Field");
        game.Type("甲");
        // Escape drops the 甲 just typed, so the edit ends with the value it began with.
        game.Press(Key.Escape);

        game.Tap("Field");
        game.Press(Key.Backspace, times: 9);
        game.TapAt(new Vector2(10));

        Assert.Equal(["星火𠮷", "星火𠮷", ""], ended);
    }

    /// <summary>
    /// The first tap leaves the caret at the end, wherever it lands. Moves and erasures past either
    /// end do nothing, and one key press passes or erases the whole of 𠮷.
    /// </summary>
    [Theory]
    [InlineData("甲𠮷乙X")]
    [InlineData("甲X𠮷乙", Key.Left, Key.Left)]
    [InlineData("甲𠮷X乙", Key.Home, Key.Left, Key.Right, Key.Right)]
    [InlineData("甲X乙", Key.Left, Key.Backspace)]
    [InlineData("X乙", Key.Home, Key.Backspace, Key.Delete, Key.Delete)]
    [InlineData("甲𠮷乙X", Key.Home, Key.End, Key.Right, Key.Delete)]
    public void KeysMoveTheCaretAndEraseAroundIt(string expected, params Key[] keys)
    {
        using var game = Driver.Empty();
        var field = Field();
        field.Value = "甲𠮷乙";
        game.Tap(field);
        Array.ForEach(keys, key => game.Press(key));
        game.Type("X");

        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void AClickPlacesTheCaretAndAFullFieldLosesNothingBehindIt()
    {
        using var game = Driver.Empty();
        var field = Field(limit: 5);
        field.Value = "甲乙丙丁";
        game.Tap(field);
        // With four centred characters the gaps lie at whole font sizes from the middle, and the
        // tap is nearest to the one behind 甲.
        game.TapAt((Screen.Size / 2) - new Vector2(30, 0));
        Assert.Equal((Screen.Width / 2) - field.Label.FontSize, field.Caret!.ScreenRect.Center.X, 1f);

        // Only one place is free, so X goes in and Y and Z are refused rather than pushing 丁 out.
        game.Type("XYZ");
        Assert.Equal("甲X乙丙丁", field.Value);

        field.Value = "一二三四五𠮷";
        Assert.Equal("一二三四五", field.Value);
    }

    [Fact]
    public void ATextLongerThanTheFieldSlidesToKeepTheCaretInView()
    {
        using var game = Driver.Empty();
        var field = Field();
        field.Value = new string('甲', 40);
        game.Tap(field);
        Assert.Equal(field.Node.ScreenRect.Max.X, field.Caret!.ScreenRect.Center.X, 1f);

        game.Press(Key.Home);
        Assert.Equal(field.Node.ScreenRect.Min.X, field.Caret.ScreenRect.Center.X, 1f);

        game.Press(Key.Enter);
        Assert.Equal(0.5f, field.Label.Alignment.X);
    }

    /// <summary>
    /// A limit of 0 means no limit.
    /// </summary>
    private static InputField Field(int limit = 0)
    {
        var node = Node.Create("Field", Canvas.Create("Canvas").Instantiate());
        node.Size = new Vector2(400, 100);
        node.Add(new Image { RaycastTarget = true });
        var label = Node.Create("Label", node).Add<Text>();
        label.Node.FillParent();
        return node.Add(new InputField { Label = label, Caret = Node.Create("Caret", node), CharacterLimit = limit });
    }
}
