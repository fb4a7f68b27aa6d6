using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Torvane.Engine;

/// <summary>A line to type or paste into. Editing ends with Enter, Escape (which undoes it) or a press elsewhere.</summary>
public sealed class InputField : Control
{
    private const double BlinkSeconds = 0.5;
    private const float CaretGap = 4;

    public Text Label = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Text? Placeholder;

    /// <summary>Blinks after the last character while editing.</summary>
    public Node? Caret;

    /// <summary>The most characters that can be typed; zero for no limit.</summary>
    public int CharacterLimit;

    private string valueBefore = "";
    private double lastTypedAt;

    public InputField() => ShowsFeedback = false;

    [AllowNull]
    public string Value
    {
        get;
        set
        {
            var before = field;
            field = value ?? "";
            if (IsRunning)
            {
                Redraw();
            }

            if (field != before)
            {
                Changed.Raise(field);
            }
        }
    } = "";

    public bool IsEditing { get; private set; }

    public Signal<string> Changed { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    protected override void OnClick()
    {
        if (!IsEditing)
        {
            (IsEditing, valueBefore) = (true, Value);
            Redraw();
        }
    }

    protected override void OnEnabled()
    {
        Label.ReadsTags = false;
        Redraw();
    }

    protected override void OnFrame()
    {
        for (var i = 0; IsEditing && i < Keyboard.Strokes.Count; i++)
        {
            Take(Keyboard.Strokes[i]);
        }

        if (IsEditing && Pointer.WentDown && !Node.ContainsScreenPoint(Pointer.Position))
        {
            EndEdit();
        }

        Caret?.SetActive(IsEditing && (int)((Time.RealNow - lastTypedAt) / BlinkSeconds) % 2 == 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    protected override void OnQuit() => EndEdit();

    /// <summary>Counts what the player sees as one character, so that a surrogate pair is never cut in half.</summary>
    private static string FirstCharacters(string text, Func<int, int> howMany)
    {
        var characters = new StringInfo(text);
        var count = howMany(characters.LengthInTextElements);
        return count <= 0 ? "" : characters.SubstringByTextElements(0, count);
    }

    private void Take(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Enter:
                EndEdit();
                break;
            case Key.Escape:
                Value = valueBefore;
                EndEdit();
                break;
            case Key.Backspace:
                Value = FirstCharacters(Value, length => length - 1);
                break;
            default:
                var typed = Value + string.Concat(stroke.Text.Where(character => !char.IsControl(character)));
                Value = CharacterLimit > 0 ? FirstCharacters(typed, length => Math.Min(length, CharacterLimit)) : typed;
                break;
        }
    }

    private void EndEdit()
    {
        if (IsEditing)
        {
            IsEditing = false;
            Redraw();
            EditEnded.Raise(Value);
        }
    }

    private void Redraw()
    {
        Label.Value = Value;
        lastTypedAt = Time.RealNow;
        Placeholder?.Node.SetActive(Value == "" && !IsEditing);
        Caret?.SetActive(IsEditing);
        if (IsEditing && Caret is not null)
        {
            var room = Label.Node.Rect;
            var width = Value == "" ? 0 : MathF.Min(Label.PreferredSize.X, room.Width);
            var end = room.X + ((room.Width - width) * Label.Alignment.X) + width;
            Caret.Position = Label.Node.ToWorld(new Vector3(end + CaretGap, room.Center.Y, 0));
        }
    }
}
