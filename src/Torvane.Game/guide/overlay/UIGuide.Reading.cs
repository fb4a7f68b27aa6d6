namespace Torvane;

// What the screen under a step gives the player to read, which the guide's boxes look for a place clear of.
public sealed partial class UIGuide
{
    /// <summary>Below this, a word is fading and not yet read.</summary>
    private const float ReadFrom = 0.05f;

    /// <summary>How far, in screen px, the box of a line reaches beyond its strokes.</summary>
    private const float LineLeading = 7;

    /// <summary>The screen is looked at in so many rows and columns for the panels on top.</summary>
    private const int ReadingGrid = 8;

    /// <summary>Text at least this high is a title.</summary>
    private const float TitleSize = 58;

    /// <summary>
    /// How often, in real seconds, a step looks again whether its box still leaves in sight what it left at its place: at every
    /// frame while the panels that the step before asked for may still be opening, and now and then after that.
    /// </summary>
    private const double LookAgainSeconds = 0.1, OpeningSeconds = 0.6;

    /// <summary>How much the box on show hid where it was placed, when the step looks at it again, and when the step began.</summary>
    private int placedHides;
    private double nextLook, stepShownAt;

    /// <summary>What a word counts, and a figure, a title, a close button, a progress bar or what a screen keeps in sight.</summary>
    private const int Word = 1, Glance = 100;

    /// <summary>
    /// Where the screen under the step has something to read: what it keeps in sight, and the words, figures, close buttons and
    /// progress bars of the panels on show, that the step points into or that lie on top somewhere, the club's room among them.
    /// </summary>
    private List<(Rect Area, int Weight)> Readings()
    {
        var kept = Scenes.FindAll<KeptInSight>().Where(mark => mark.Node.ActiveInHierarchy).Select(mark => (mark.Node.ScreenRect, Glance));
        var panels = ReadPanels().ToList();
        var words = panels.SelectMany(panel => panel.Node.GetAllInChildren<Text>()).Where(IsRead)
            .Select(text => (Area: SeenLines(text), Weight: IsAtAGlance(text) ? Glance : Word, text.Node))
            .Where(word => word.Area is { Width: > 0, Height: > 0 } && IsUppermost(word.Node, word.Area.Center)).Select(word => (word.Area, word.Weight));
        var glances = panels.SelectMany(panel => panel.Node.GetAllInChildren<SeenAtAGlance>())
            .Where(mark => mark.Node.ActiveInHierarchy && IsUppermost(mark.Node, mark.Node.ScreenRect.Center)).Select(mark => (mark.Node.ScreenRect, Glance));
        return [.. kept, .. words, .. glances];
    }

    /// <summary>
    /// A panel may still be opening as a step begins, or come in later, and slide under a box that was clear of everything: the box
    /// looks for a place again once it hides more than where it was placed. An advert button may come in late too.
    /// </summary>
    private void LookAgain()
    {
        var opening = Time.RealNow < stepShownAt + OpeningSeconds;
        if (Time.RealNow < nextLook && !opening)
        {
            return;
        }

        nextLook = Time.RealNow + LookAgainSeconds;
        var readings = Readings();
        if (Step is { dialog.Length: > 0 } step && (dialogRandom.ActiveSelf || dialogBg.ActiveSelf) && BoxHides(step, readings) > placedHides)
        {
            if (dialogRandom.ActiveSelf)
            {
                PlaceFloatingDialog();
            }
            else
            {
                PlaceBottomBox(step);
            }
        }

        NoteHeldAdverts(readings);
    }

    /// <summary>How much of what there is to read the box on show hides, with the mascot that stands on the bottom one.</summary>
    private int BoxHides(guideInfo step, List<(Rect Area, int Weight)> readings)
    {
        if (dialogRandom.ActiveSelf)
        {
            return Hides(dialogRandom.ScreenRect, readings) + Hides(floatingCat.ScreenRect, readings);
        }

        var (box, cat) = (dialogBg.ScreenRect, step.animalPath == "" || IsCompact ? dialogBg.ScreenRect : catPlaces[step.witchSide].ScreenRect);
        return Hides(box, readings) + (cat == box ? 0 : Hides(cat, readings));
    }

    /// <summary>
    /// A figure, or a title: what a player looks for on a screen at a glance. So are the few words of a seat of the club's room, its
    /// number, its state and what opens it, which a player reads across the room.
    /// </summary>
    private static bool IsAtAGlance(Text text) =>
        text.FontSize >= TitleSize || text.Value.Any(char.IsAsciiDigit) || text.Node.GetInParents<chairObj>() is not null;

    /// <summary>How much of what there is to read a box hides: a figure or a title counts for many words.</summary>
    private static int Hides(Rect box, List<(Rect Area, int Weight)> readings) =>
        readings.Where(reading => reading.Area.Overlaps(box)).Sum(reading => reading.Weight);

    /// <summary>The panel of the control that the step points at, and those on top across the screen.</summary>
    private IEnumerable<UIBase> ReadPanels()
    {
        var hole = clickRect.ScreenRect;
        var target = Step is { clickName.Length: > 0, m_MaskPos: not null } ? clickRect.Require<clickOver>().TargetAt(hole.Center) : null;
        var points = Enumerable.Range(0, ReadingGrid).SelectMany(
            row => Enumerable.Range(0, ReadingGrid),
            (row, column) => new Vector2((column + 0.5f) * Screen.Width / ReadingGrid, (row + 0.5f) * Screen.Height / ReadingGrid));
        var onTop = points.Select(point => Raycaster.All(point).Where(node => !node.IsWithin(Node)).Select(node => node.GetInParents<UIBase>())
            .FirstOrDefault(panel => panel is not null));
        return onTop.Prepend(target?.GetInParents<UIBase>()).OfType<UIBase>().Distinct();
    }

    /// <summary>Not under another panel that lies over its own there, such as a match's figures under the strategy cards.</summary>
    private bool IsUppermost(Node node, Vector2 point) =>
        Raycaster.All(point).Find(hit => !hit.IsWithin(Node)) is not { } top || top.GetInParents<UIBase>() == node.GetInParents<UIBase>();

    private static bool IsRead(Text text)
    {
        var alpha = text.Color.A;
        for (var node = text.Node; node is not null; node = node.Parent)
        {
            alpha *= node.Components.OfType<CanvasGroup>().Where(group => group.Enabled).Aggregate(1f, (product, group) => product * group.Alpha);
        }

        return text is { Enabled: true, Node.ActiveInHierarchy: true, Value.Length: > 0 } && alpha > ReadFrom;
    }

    /// <summary>The part of a text's lines that the masks above it let through.</summary>
    private static Rect SeenLines(Text text)
    {
        var area = text.ScreenBounds.Inflate(-LineLeading);
        for (var node = text.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<RectMask>() is not null && node.ScreenRect is var clip)
            {
                var min = Vector2.Max(area.Min, clip.Min);
                area = new Rect(min, Vector2.Max(Vector2.Min(area.Max, clip.Max) - min, Vector2.Zero));
            }
        }

        return area;
    }
}
