using Torvane.Templates;

namespace Torvane.Tests.GuideTests;

public sealed partial class StepLookTests
{
    /// <summary>The step over the club's first new level, whose advert doubles its gems.</summary>
    private const int LevelUp = 115;

    /// <summary>How long a hole may take to close in, in seconds, and how strongly its dark is drawn then.</summary>
    private const double HoleSeconds = 2;
    private const float Dark = 0.95f;

    /// <summary>How far from its advert button our line about it may lie, in screen px.</summary>
    private const float NoteReach = 40;

    /// <summary>The guides that come after the road to the first match, each with what brings it about.</summary>
    private static readonly string[] LaterGuides = ["guide-12", "guide-13", "guide-14"];

    /// <summary>
    /// Walks every guide: the road from an empty save to the first won match and back, then each later guide from its trigger. Once
    /// a step waits: the finger's hand lies beside what it points at, not over its middle, and covers no words, figures, close
    /// buttons or progress bars; the boxes and the cat cover no figure, title, close button or progress bar, nor any word of a seat
    /// of the club's room; and the highlight's rim runs through no line. At every frame, the dark of a highlight on its way shows no edge
    /// through a line.
    /// </summary>
    [Fact]
    public void EachStepLeavesInSightWhatItsScreenGivesToRead()
    {
        List<string> covered = [];
        HashSet<string> walked = [];
        HashSet<int> held = [];
        using (var game = Driver.Start(Saves.FirstStart))
        {
            Walk(game, "guide-11", covered, walked, held);
        }

        foreach (var later in LaterGuides)
        {
            using var game = Driver.Start(Saves.Rookie.And(_ => Saver.SetGuideId([.. Tables.All<guideIdInfo>().Values.Select(row => row.guideName).Where(name => name != later)])));
            TutorialTests.RaiseLater(game, later, time: 0);
            Walk(game, later, covered, walked, held);
        }

        Assert.True(covered.Count == 0, string.Join('\n', covered.Distinct()));
        Assert.Superset(new HashSet<int> { LevelUp }, held);
        using var tables = Driver.WithTables();
        Assert.Equal(Tables.All<guideIdInfo>().Values.Select(row => row.guideName).Order(), walked.Order());
    }

    /// <summary>Follows the guides until the last one has run, noting what each step covers and which guides it met.</summary>
    private static void Walk(Driver game, string last, List<string> covered, HashSet<string> walked, HashSet<int> held)
    {
        for (var deadline = Time.RealNow + 300; !Saver.IsTriggeredGuide(last) || UIGuide.IsGuiding;)
        {
            Assert.True(Time.RealNow < deadline, $"The road is stuck at step {Guides.Step?.id}.");
            if (Guides.Step is not { } step)
            {
                game.Frames(1, Beat);
                continue;
            }

            walked.Add(step.guideName);
            var guide = game.Panel<UIGuide>();
            while (guide.IsAlive() && guide.Step == step && !(guide is { AwaitsPlayer: true, Click: true } && IsSaid(guide, step))
                && Time.RealNow < deadline)
            {
                covered.AddRange(CutLines(guide, step));
                game.Frames(1, Beat);
            }

            if (guide.IsAlive() && guide.Step == step)
            {
                covered.AddRange(Covered(guide, step));
                covered.AddRange(Unlit(game, guide, step));
                covered.AddRange(HeldAdvertsSaid(guide, step, held));
                game.TakeGuideStep();
            }
        }
    }

    /// <summary>
    /// Every advert button in sight that the step lets no tap through to stands dimmed and does nothing: a line of ours of its own, just
    /// above, below or beside it, or on a card's own middle, says why, and covers nothing to read, nor the highlight, nor another's line.
    /// </summary>
    private static IEnumerable<string> HeldAdvertsSaid(UIGuide guide, guideInfo step, HashSet<int> held)
    {
        var passes = guide.clickRect.ActiveInHierarchy ? guide.clickRect.ScreenRect : default;
        var adverts = Scenes.FindAll<AdControler>().Select(advert => advert.Node).Where(node => node.ActiveInHierarchy
            && Screen.Rect.Contains(node.ScreenRect.Center) && !passes.Contains(node.ScreenRect.Center) && IsOnTopAt(node.ScreenRect.Center, node, guide)).ToList();
        if (adverts.Count > 0)
        {
            held.Add(step.id);
        }

        List<Rect> notes = [];
        foreach (var advert in adverts)
        {
            var button = advert.ScreenRect;
            if (guide.HeldAdverts.FirstOrDefault(pair => pair.Advert == advert).Note is not { ActiveInHierarchy: true } line)
            {
                yield return $"{step.id}: the advert {advert.Name} stands dimmed without a word";
                continue;
            }

            var note = line.ScreenRect;
            var apart = Vector2.Max(note.Min - button.Max, button.Min - note.Max);
            if (!Within(note, button) && (Math.Max(apart.X, apart.Y) is < 0 or > NoteReach || Math.Min(apart.X, apart.Y) >= 0))
            {
                yield return $"{step.id}: our line at {Show(note)} is not beside the advert {advert.Name} at {Show(button)}";
            }

            if (step.m_MaskPos is not null && note.Overlaps(guide.digHoleRect.ScreenRect) && !Covers(guide.digHoleRect.ScreenRect, Screen.Rect))
            {
                yield return $"{step.id}: our line at {Show(note)} lies over the highlight";
            }

            if (notes.Exists(note.Overlaps) || !Within(note, Screen.Rect))
            {
                yield return $"{step.id}: our line at {Show(note)} beside {advert.Name} lies over another line or off the screen";
            }

            notes.Add(note);
            foreach (var (what, at, panel) in ToRead(guide).Where(thing => note.Overlaps(thing.Area)))
            {
                yield return $"{step.id}: our line at {Show(note)} covers {what} of {panel} at {Show(at)}";
            }
        }
    }

    /// <summary>
    /// A step without a hole darkens the whole screen, and one with a hole smaller than the screen all around it once the hole has
    /// closed in, on every screen, the dark win screen's included. A short line may be said before the hole is there, so this waits.
    /// </summary>
    private static IEnumerable<string> Unlit(Driver game, UIGuide guide, guideInfo step)
    {
        var mask = guide.maskLayer.Require<GuideMask>();
        for (var until = Time.RealNow + HoleSeconds; mask.Darkness < Dark && Time.RealNow < until;)
        {
            game.Frames(1, Beat);
        }

        var dark = mask is { Enabled: true, Node.ActiveInHierarchy: true, Color.A: >= Dark / 2, Darkness: >= Dark };
        var whole = step.m_MaskPos is null;
        if (whole ? !dark || mask.Shape is not null : !Covers(guide.digHoleRect.ScreenRect, Screen.Rect) && (!dark || mask.Shape is null))
        {
            yield return $"{step.id}: no dark around {(whole ? "the box" : $"the highlight {Show(guide.digHoleRect.ScreenRect)}")}";
        }
    }

    private static readonly Rect CatSheet = new(-200, -8, 400, 480);

    private static IEnumerable<(string What, Rect Area, string Panel)> ToRead(UIGuide guide)
    {
        foreach (var label in Labels(guide))
        {
            var area = SeenArea(label).Inflate(-Leading);
            if (area is { Width: > 0, Height: > 0 })
            {
                // A seat's words are what the room gives to read, each of them looked for at a glance: its number, its state, what opens it.
                var glance = label.FontSize >= TextSize.Title || label.Value.Any(char.IsAsciiDigit) || label.Node.GetInParents<chairObj>() is not null;
                yield return ($"{(glance ? "*" : "")}\"{label.Value}\"", area, label.Node.GetInParents<UIBase>()?.GetType().Name ?? "");
            }
        }

        foreach (var image in Scenes.FindAll<Image>().Where(image => IsSeen(image) && !image.Node.IsWithin(guide.Node)))
        {
            var what = image.Shown == Frames.Track ? "bar" : image.Shown?.Name == "Icon/close.png" ? "close" : null;
            var node = what == "close" ? image.Node.Parent! : image.Node;
            if (what is not null && IsOnTopAt(node.ScreenRect.Center, node, guide))
            {
                yield return ($"{what} {node.Name}", node.ScreenRect, node.GetInParents<UIBase>()?.GetType().Name ?? "");
            }
        }
    }

    private static bool IsGlance(string what) => !what.StartsWith('"');

    private static bool IsOnTopAt(Vector2 point, Node node, UIGuide guide)
    {
        var top = Raycaster.All(point).Find(hit => !hit.IsWithin(guide.Node));
        return top is null || top.IsWithin(node) || top.GetInParents<UIBase>() == node.GetInParents<UIBase>();
    }

    private static IEnumerable<string> Covered(UIGuide guide, guideInfo step)
    {
        var read = ToRead(guide).ToList();
        var hole = guide.digHoleRect.ScreenRect;
        var lit = step.m_MaskPos is not null && !Covers(hole, Screen.Rect);
        List<(string Part, Rect Area)> parts = [];
        foreach (var hand in HandsAtEachEnd(guide, step))
        {
            parts.AddRange(hand.Select(area => ("finger", area)));
            if (lit && hand[1].Overlaps(hole.Inflate(-Math.Min(hole.Width, hole.Height) / 4)))
            {
                yield return $"{step.id}: the hand at {Show(hand[1])} lies over the highlight {Show(hole)}";
            }
        }

        if (guide.dialogRandom.ActiveInHierarchy)
        {
            parts.Add(("bubble", guide.dialogRandom.ScreenRect));
            parts.AddRange(Cats().Where(cat => cat.IsWithin(guide.dialogRandom)).Select(cat => ("cat", CatSheet.Transform(cat.WorldMatrix * Screen.WorldToScreen))));
        }

        if (guide.dialogBubble.ActiveInHierarchy)
        {
            parts.Add(("box", guide.dialogBubble.ScreenRect));
            foreach (var cat in Cats().Where(cat => cat.IsWithin(guide.dialogBg)))
            {
                parts.Add(("cat", CatSheet.Transform(cat.WorldMatrix * Screen.WorldToScreen)));
            }
        }

        foreach (var (part, area) in parts)
        {
            foreach (var (what, at, panel) in read.Where(thing => area.Overlaps(thing.Area)
                && (part == "finger" || IsGlance(thing.What))))
            {
                yield return $"{step.id}: the {part} at {Show(area)} covers {what} of {panel} at {Show(at)}";
            }
        }

        foreach (var line in CutLines(guide, step).Where(line => line.Contains(" rim ", StringComparison.Ordinal)))
        {
            yield return line;
        }
    }

    private static IEnumerable<string> CutLines(UIGuide guide, guideInfo step)
    {
        var mask = guide.maskLayer.Require<GuideMask>();
        if (mask.Shape is not var (hole, rim, _, alpha) || !mask.Node.ActiveInHierarchy)
        {
            yield break;
        }

        var toScreen = mask.Node.WorldMatrix * Screen.WorldToScreen;
        foreach (var (edge, name) in new[] { (hole.Transform(toScreen), mask.Darkness > Seen ? "hole" : ""), (rim.Transform(toScreen), alpha > Seen ? "rim" : "") })
        {
            if (name == "" || Covers(edge, Screen.Rect))
            {
                continue;
            }

            foreach (var label in Labels(guide))
            {
                var area = SeenArea(label).Inflate(-Leading);
                if (area is { Width: > 0, Height: > 0 } && edge.Overlaps(area) && !Within(area, edge))
                {
                    yield return $"{step.id}: the {name} {Show(edge)} cuts \"{label.Value}\" at {Show(area)} dark {mask.Darkness:0.00}";
                }
            }
        }
    }
}
