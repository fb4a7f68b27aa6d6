namespace Torvane;

// An advert button that a step holds stands dimmed under the mask and does nothing when tapped: a line of ours beside it says why.
public sealed partial class UIGuide
{
    /// <summary>From the button to the line, in screen px.</summary>
    private const float NoteGap = 10;

    /// <summary>
    /// Our line, the long one and a short one of two lines for the side of a button, that stands beside an advert button that the
    /// step on show holds. It is no button: it takes no tap.
    /// </summary>
    public Node[] heldNotes = [];

    /// <summary>The advert button that a note stands beside, if any.</summary>
    public Node? HeldAdvert { get; private set; }

    /// <summary>
    /// Beside the first advert button in sight that the step lets no tap through to: the long line above it or under it, else the
    /// short one on its own middle, as a card's picture may hold it, or beside it, where it hides nothing of the screen, no other
    /// control of its panel and none of the guide's own parts, or else where it hides least.
    /// </summary>
    private void NoteHeldAdvert(List<(Rect Area, int Weight)> readings)
    {
        var passes = clickRect.ActiveSelf ? clickRect.ScreenRect : default;
        HeldAdvert = Step is null ? null : Scenes.FindAll<AdControler>().Select(advert => advert.Node).FirstOrDefault(node =>
            node.ActiveInHierarchy && Screen.Rect.Contains(node.ScreenRect.Center) && !passes.Contains(node.ScreenRect.Center)
            && IsUppermost(node, node.ScreenRect.Center));
        Array.ForEach(heldNotes, note => note.SetActive(false));
        if (HeldAdvert is not { ScreenRect: var button } advert)
        {
            return;
        }

        var controls = advert.GetInParents<UIBase>()?.Node.GetAllInChildren<Button>().Select(other => other.Node)
            .Where(other => !advert.IsWithin(other) && !other.IsWithin(advert) && IsUppermost(other, other.ScreenRect.Center))
            .Select(other => other.ScreenRect).ToList() ?? [];
        Rect[] guides = [digHoleRect.ScreenRect, dialogRandom.ActiveSelf ? dialogRandom.ScreenRect : default, dialogBg.ActiveSelf ? dialogBg.ScreenRect : default];
        var (line, beside) = (heldNotes[0].Size, heldNotes[1].Size);
        (Node Note, Rect Area)[] places =
        [
            (heldNotes[0], Rect.Around(new(button.Center.X, button.Max.Y + NoteGap + (line.Y / 2)), line)),
            (heldNotes[0], Rect.Around(new(button.Center.X, button.Min.Y - NoteGap - (line.Y / 2)), line)),
            (heldNotes[1], Rect.Around(button.Center, beside)),
            (heldNotes[1], Rect.Around(new(button.Min.X - NoteGap - (beside.X / 2), button.Center.Y), beside)),
            (heldNotes[1], Rect.Around(new(button.Max.X + NoteGap + (beside.X / 2), button.Center.Y), beside)),
        ];
        int Cost(Rect area) => Hides(area, readings)
            + (Array.Exists(guides, area.Overlaps) || controls.Exists(area.Overlaps) || !Within(area, Screen.Rect) ? Glance : 0);
        var (note, place) = places.MinBy(place => Cost(place.Area));
        note.SetActive(true);
        note.Position += Screen.ToWorld(place.Center) - Screen.ToWorld(note.ScreenRect.Center);
    }

    private static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
