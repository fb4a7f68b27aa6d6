namespace Torvane.Tests.EngineTests;

public sealed class InputFieldTests
{
    [Fact]
    public void TypingCountsWholeCharactersAndEndsOncePerEdit()
    {
        using var game = Driver.Empty();
        var node = Node.Create("Field", Canvas.Create("Canvas").Instantiate());
        node.Size = new Vector2(400, 100);
        node.Add(new Image { RaycastTarget = true });
        var field = node.Add(new InputField { Label = Node.Create("Label", node).Add<Text>(), CharacterLimit = 4 });
        var ended = new List<string>();
        field.EditEnded.Add(ended.Add);

        game.Type("not yet");
        game.Tap("Field");
        game.Type("星\n火𠮷𠮷战队");
        game.Press(Key.Backspace);
        game.Press(Key.Enter, times: 2);

        game.Tap("Field");
        game.Type("甲");
        game.Press(Key.Escape);

        game.Tap("Field");
        game.Press(Key.Backspace, times: 9);
        game.TapAt(new Vector2(10));

        Assert.Equal(["星火𠮷", "星火𠮷", ""], ended);
    }
}
