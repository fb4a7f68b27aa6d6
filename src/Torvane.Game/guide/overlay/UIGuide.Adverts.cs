namespace Torvane;

// An advert button that a step holds stands dimmed under the mask and does nothing when tapped: a line of ours beside it says why.
public sealed partial class UIGuide
{
    /// <summary>From the button to the line, in screen px.</summary>
    private const float NoteGap = 10;

    /// <summary>The long line says what the advert gives later, so it stands only beside one whose words speak of multiplying.</summary>
    private const char Multiplies = '倍';

    /// <summary>
    /// Our lines for an advert button that the step on show holds: the long one, a short one of one line and a short one of two
    /// lines for the side of a button. They are no button: they take no tap. Each held button has lines of its own, copied from
    /// these.
    /// </summary>
    public Node[] heldNotes = [];

    /// <summary>The lines of the second held button on, copied from <see cref="heldNotes"/> when a step first holds so many.</summary>
    private readonly List<Node[]> moreNotes = [];

    private readonly List<(Node Advert, Node Note)> heldAdverts = [];

    /// <summary>Each advert button that the step on show holds, with our line beside it.</summary>
    public IReadOnlyList<(Node Advert, Node Note)> HeldAdverts => heldAdverts;

    /// <summary>
    /// Beside each advert button in sight that the step lets no tap through to: a line above it or under it, else the two-line one
    /// on its own middle, as a card's picture may hold it, or beside it, where it hides nothing of the screen, no other control of
    /// its panel, none of the guide's own parts and no line of another button, or else where it hides least.
    /// </summary>
    private void NoteHeldAdverts(List<(Rect Area, int Weight)> readings)
    {
        var passes = clickRect.ActiveSelf ? clickRect.ScreenRect : default;
        var adverts = Step is null ? [] : Scenes.FindAll<AdControler>().Select(advert => advert.Node).Where(node =>
            node.ActiveInHierarchy && Screen.Rect.Contains(node.ScreenRect.Center) && !passes.Contains(node.ScreenRect.Center)
            && IsUppermost(node, node.ScreenRect.Center)).ToList();
        foreach (var note in moreNotes.Prepend(heldNotes).SelectMany(notes => notes))
        {
            note.SetActive(false);
        }

        heldAdverts.Clear();
        List<Rect> taken = [digHoleRect.ScreenRect, dialogRandom.ActiveSelf ? dialogRandom.ScreenRect : default, dialogBg.ActiveSelf ? dialogBg.ScreenRect : default];
        foreach (var (index, advert) in adverts.Index())
        {
            var (note, area) = PlaceNote(advert, NotesOf(index), readings, taken);
            taken.Add(area);
            heldAdverts.Add((advert, note));
        }
    }

    private Node[] NotesOf(int index)
    {
        while (moreNotes.Count < index)
        {
            // Under the boxes, the finger and the skip button, as the first ones are.
            moreNotes.Add([.. heldNotes.Select(note =>
            {
                var copy = note.Instantiate(note.Parent);
                copy.SiblingIndex = note.SiblingIndex + 1;
                return copy;
            })]);
        }

        return index == 0 ? heldNotes : moreNotes[index - 1];
    }

    private (Node Note, Rect Area) PlaceNote(Node advert, Node[] notes, List<(Rect Area, int Weight)> readings, List<Rect> taken)
    {
        var button = advert.ScreenRect;
        var controls = advert.GetInParents<UIBase>()?.Node.GetAllInChildren<Button>().Select(other => other.Node)
            .Where(other => !advert.IsWithin(other) && !other.IsWithin(advert) && IsUppermost(other, other.ScreenRect.Center))
            .Select(other => other.ScreenRect).ToList() ?? [];
        var (line, beside) = (advert.GetAllInChildren<Text>().Any(text => text.Value.Contains(Multiplies)) ? notes[0] : notes[1], notes[2]);
        (Node Note, Rect Area)[] places =
        [
            (line, Rect.Around(new(button.Center.X, button.Max.Y + NoteGap + (line.Size.Y / 2)), line.Size)),
            (line, Rect.Around(new(button.Center.X, button.Min.Y - NoteGap - (line.Size.Y / 2)), line.Size)),
            (beside, Rect.Around(button.Center, beside.Size)),
            (beside, Rect.Around(new(button.Min.X - NoteGap - (beside.Size.X / 2), button.Center.Y), beside.Size)),
            (beside, Rect.Around(new(button.Max.X + NoteGap + (beside.Size.X / 2), button.Center.Y), beside.Size)),
        ];
        int Cost(Rect area) => Hides(area, readings)
            + (taken.Exists(area.Overlaps) || controls.Exists(area.Overlaps) || !Within(area, Screen.Rect) ? Glance : 0);
        var (note, place) = places.MinBy(place => Cost(place.Area));
        note.SetActive(true);
        note.Position += Screen.ToWorld(place.Center) - Screen.ToWorld(note.ScreenRect.Center);
        return (note, place);
    }

    private static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
