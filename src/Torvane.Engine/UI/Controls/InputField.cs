using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Torvane.Engine;

/// <summary>
/// A line to type or paste into. Editing starts at the end of the text; keys and further clicks move the caret. It ends with Enter,
/// Escape (which undoes it) or a press elsewhere.
/// </summary>
public sealed class InputField : Control
{
    private const double BlinkSeconds = 0.5;

    public Text Label = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Text? Placeholder;

    /// <summary>Blinks where the next character will go.</summary>
    public Node? Caret;

    /// <summary>
    /// The most characters, as the player sees them, that the field holds; zero for no limit. What is typed or pasted beyond it is
    /// left out before it is looked at, so a huge paste costs no more than a short one, and a longer value is cut to it.
    /// </summary>
    public int CharacterLimit;

    private string valueBefore = "";
    private double lastTypedAt;
    private Vector2 alignmentBefore;
    private bool ellipsisBefore;

    /// <summary>Counted from the end, so that the caret needs no correction when text is put in or taken out in front of it.</summary>
    private int lengthAfterCaret;

    public InputField() => ShowsFeedback = false;

    [AllowNull]
    public string Value
    {
        get;
        set
        {
            var before = field;
            field = Within(value ?? "", CharacterLimit);
            lengthAfterCaret = Math.Min(lengthAfterCaret, field.Length);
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

    /// <summary>Raised when typed or pasted characters were left out because the field was full.</summary>
    public Signal LimitReached { get; } = new();

    private int CaretIndex => Value.Length - lengthAfterCaret;

    /// <summary>Where the caret can stand: between what the player sees as characters, never inside a surrogate pair.</summary>
    private int[] Stops => [.. StringInfo.ParseCombiningCharacters(Value), Value.Length];

    private int PreviousStop => Stops.LastOrDefault(stop => stop < CaretIndex);

    private int NextStop => Stops.FirstOrDefault(stop => stop > CaretIndex, Value.Length);

    protected override void OnClick()
    {
        if (IsEditing)
        {
            var x = Label.Node.ToLocal(Screen.ToWorld(Pointer.Position)).X;
            MoveCaret(Stops.MinBy(stop => MathF.Abs(PlaceOf(stop) - x)));
        }
        else
        {
            // The text slides to the caret while it is edited, so it is not cut short then.
            (IsEditing, valueBefore, alignmentBefore, ellipsisBefore) = (true, Value, Label.Alignment, Label.Ellipsis);
            Label.Ellipsis = false;
            MoveCaret(Value.Length);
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
                Value = Value[..PreviousStop] + Value[CaretIndex..];
                break;
            case Key.Delete:
                var (head, tail) = (Value[..CaretIndex], Value[NextStop..]);
                lengthAfterCaret = tail.Length;
                Value = head + tail;
                break;
            case Key.Left or Key.Right:
                MoveCaret(stroke.Key == Key.Left ? PreviousStop : NextStop);
                break;
            case Key.Home or Key.End:
                MoveCaret(stroke.Key == Key.Home ? 0 : Value.Length);
                break;
            default:
                Insert(stroke.Text);
                break;
        }
    }

    private void Insert(string text)
    {
        var room = CharacterLimit > 0 ? CharacterLimit - new StringInfo(Value).LengthInTextElements : int.MaxValue;
        var (typed, count) = (new StringBuilder(), 0);
        var rest = text.AsSpan();
        while (!rest.IsEmpty && count < room)
        {
            var length = StringInfo.GetNextTextElementLength(rest);
            if (!char.IsControl(rest[0]))
            {
                typed.Append(rest[..length]);
                count++;
            }

            rest = rest[length..];
        }

        if (typed.Length > 0)
        {
            Value = Value.Insert(CaretIndex, typed.ToString());
        }

        if (count == room && HoldsVisible(rest))
        {
            LimitReached.Raise();
        }
    }

    private static bool HoldsVisible(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            if (!char.IsControl(character))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first characters of a text, as many as the limit allows.</summary>
    private static string Within(string text, int limit)
    {
        if (limit <= 0 || text.Length <= limit)
        {
            return text;
        }

        var rest = text.AsSpan();
        for (var count = 0; !rest.IsEmpty && count < limit; count++)
        {
            rest = rest[StringInfo.GetNextTextElementLength(rest)..];
        }

        return text[..(text.Length - rest.Length)];
    }

    private void MoveCaret(int index)
    {
        lengthAfterCaret = Value.Length - index;
        Redraw();
    }

    private void EndEdit()
    {
        if (IsEditing)
        {
            (IsEditing, Label.Alignment, Label.Ellipsis) = (false, alignmentBefore, ellipsisBefore);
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
        if (IsEditing)
        {
            SlideToCaret();
            Caret?.Position = Label.Node.ToWorld(new Vector3(PlaceOf(CaretIndex), Label.Node.Rect.Center.Y, 0));
        }
    }

    /// <summary>A text wider than the field slides, by its alignment, just far enough for the caret to be seen.</summary>
    private void SlideToCaret()
    {
        var room = MathF.Max(Label.Node.Size.X, 0);
        var (excess, caret) = (Label.WidthOfFirst(Value.Length) - room, Label.WidthOfFirst(CaretIndex));
        Label.Alignment = excess <= 0
            ? alignmentBefore
            : alignmentBefore with { X = Math.Clamp(Label.Alignment.X, (caret - room) / excess, caret / excess) };
    }

    /// <summary>The x, in the label's space, of the gap in front of a character.</summary>
    private float PlaceOf(int index)
    {
        var room = Label.Node.Rect;
        return room.X + ((room.Width - Label.WidthOfFirst(Value.Length)) * Label.Alignment.X) + Label.WidthOfFirst(index);
    }
}
