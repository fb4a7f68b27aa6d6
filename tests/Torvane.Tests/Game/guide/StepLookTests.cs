using System.Text.RegularExpressions;
using Torvane.Templates;

namespace Torvane.Tests.GuideTests;

/// <summary>What a newcomer sees of each step of the shipped guides, on the real screens, frame by frame.</summary>
public sealed partial class StepLookTests
{
    private const double Beat = 0.05;

    /// <summary>Below this, a picture is fading and not yet seen.</summary>
    private const float Seen = 0.05f;

    /// <summary>A counter may carry a unit, such as "24/分钟" or "1号位", but is no sentence.</summary>
    private const int MostLettersOfACounter = 2;

    /// <summary>How much larger than its target, in screen px on each side, the highlight's rim may be seen while it closes in.</summary>
    private const float RimAhead = 40;

    /// <summary>How far, in canvas pixels, the box of a line reaches beyond its strokes.</summary>
    private const float Leading = 7;

    /// <summary>The finger's picture is this many units wide and high; its index finger and its palm with the cuff lie here.</summary>
    private const float FingerPicture = 128;
    private static readonly (Vector2 Min, Vector2 Max)[] Hand = [(new(40, 6), new(62, 50)), (new(20, 50), new(114, 122))];

    /// <summary>
    /// For the steps whose line speaks of something beside the highlight, that thing, which the floating dialog must leave in sight:
    /// the rewards of the new level, the result's multipliers and its advert, the dragon's instruction, the first cup, and the other
    /// heroes that the picker offers.
    /// </summary>
    private static readonly Dictionary<int, Func<IEnumerable<Node>>> Subjects = new()
    {
        [106] = () => Scenes.FindAll<ScheduleHeroObj>().Select(hero => hero.Node).Where(node => node.ActiveInHierarchy),
        [115] = () => Scenes.FindAll<UIClubUpgrade>().SelectMany(panel => new[] { panel.upgradeTipText.Node, panel.awardText.Node }),
        [503] = () => Scenes.FindAll<StageObj>().Where(stop => stop.Node.Name == "Stage0").Select(stop => stop.title.Node),
        [903] = () => Scenes.FindAll<qtePanel>().SelectMany(panel => panel.Node.GetAllInChildren<Text>())
            .Where(text => text.Value.StartsWith("指针进入")).Select(text => text.Node),
        [1004] = () => Scenes.FindAll<UIWin>().SelectMany(panel => new[] { panel.bounsSkelGrapic.Node, panel.bonusVideo.Node }),
    };

    /// <summary>
    /// Walks the road from an empty save to the first won match and back. At every frame of every step: one cat at most, no box
    /// that stands open with nothing in it, a rim of
    /// the highlight that stays on the screen and close to its target, and a skip button that rides in the dialog on show, or else
    /// hides no counter, no name and no highlight. Once a step waits, its dialog hides neither the highlight nor its subject. A step that takes a tap
    /// anywhere says so, points at nothing, and moves on at a tap away from its highlight, on a control of the screen that it leaves
    /// alone. The finger's hand covers no words of the panel that it points into.
    /// </summary>
    [Fact]
    public void EachStepShowsOneCatKeepsItsSkipClearAndTakesTheTapItSays()
    {
        using var game = Driver.Start(Saves.FirstStart);
        var names = Names();
        HashSet<string> screensChecked = [];
        HashSet<int> subjectsChecked = [];
        HashSet<int> keptChecked = [];
        List<int> tappedAway = [];
        List<string> covered = [];
        for (var deadline = Time.RealNow + 300; !Saver.IsTriggeredGuide("guide-11") || UIGuide.IsGuiding;)
        {
            Assert.True(Time.RealNow < deadline, $"The road is stuck at step {Guides.Step?.id}.");
            if (Guides.Step is not { } step)
            {
                game.Frames(1, Beat);
                continue;
            }

            var guide = game.Panel<UIGuide>();
            while (guide.IsAlive() && guide.Step == step && !(guide is { AwaitsPlayer: true, Click: true } && IsSaid(guide, step))
                && Time.RealNow < deadline)
            {
                CheckFrame(guide, names, screensChecked);
                game.Frames(1, Beat);
            }

            if (!guide.IsAlive() || guide.Step != step)
            {
                continue;
            }

            CheckFrame(guide, names, screensChecked);
            CheckSubjects(guide, step, subjectsChecked, keptChecked);
            covered.AddRange(CoveredLabels(guide, step));
            if (step is { m_MaskPos: not null, clickName: "" })
            {
                Assert.True(guide.TakesAnyTap, $"Step {step.id} names no control, and takes a tap on its highlight only.");
            }

            var says = guide.anyTapHints.Any(hint => hint.ActiveInHierarchy);
            Assert.True(says == (guide.TakesAnyTap && step.dialog != ""), $"Step {step.id} says wrongly whether a tap anywhere goes on.");
            if (step.m_MaskPos is not null && guide.TakesAnyTap)
            {
                Assert.False(guide.dialogRandomFinger.ActiveSelf, $"Step {step.id} takes a tap anywhere, and points all the same.");
                TapAway(game, guide, step);
                tappedAway.Add(step.id);
            }
            else
            {
                game.TakeGuideStep();
            }
        }

        Assert.True(covered.Count == 0, string.Join('\n', covered.Distinct()));
        Assert.Equal([401, 505, 604, 605, 702], tappedAway);
        Assert.Superset(new HashSet<string> { nameof(TorvaneMain), nameof(UIGoOutToBattle), nameof(UIBattle) }, screensChecked);
        Assert.Equal(Subjects.Keys.Order(), subjectsChecked.Order());
        Assert.Equal([115, 401], keptChecked.Order());
    }

    /// <summary>
    /// Once the step waits for the player: the floating dialog covers neither the highlight, nor what its line speaks of, nor what
    /// the screen keeps in sight, such as a new level's badge or a new hero's card.
    /// </summary>
    private static void CheckSubjects(UIGuide guide, guideInfo step, HashSet<int> checkedSteps, HashSet<int> keptSteps)
    {
        if (!guide.dialogRandom.ActiveInHierarchy || step.m_MaskPos is null)
        {
            return;
        }

        var box = guide.dialogRandom.ScreenRect;
        foreach (var kept in Scenes.FindAll<KeptInSight>().Select(mark => mark.Node).Where(node => node.ActiveInHierarchy))
        {
            Assert.False(box.Overlaps(kept.ScreenRect), $"At step {step.id} the dialog at {box} covers {kept} at {kept.ScreenRect}.");
            keptSteps.Add(step.id);
        }

        if (Covers(guide.digHoleRect.ScreenRect, Screen.Rect))
        {
            return;
        }

        Assert.False(box.Overlaps(guide.digHoleRect.ScreenRect), $"At step {step.id} the dialog at {box} covers the highlight.");
        if (Subjects.TryGetValue(step.id, out var subjects))
        {
            var nodes = subjects().ToList();
            Assert.True(nodes.Count > 0, $"Step {step.id} shows nothing of what its line speaks of.");
            foreach (var node in nodes)
            {
                Assert.False(box.Overlaps(node.ScreenRect), $"At step {step.id} the dialog at {box} covers {node} at {node.ScreenRect}.");
            }

            checkedSteps.Add(step.id);
        }
    }

    /// <summary>
    /// The labels of the pointed-at control's panel that the finger's hand covers at either end of its swing: it points from beside,
    /// below or above the words, never from on them. Labels that a mask of the panel clips away do not count.
    /// </summary>
    private static IEnumerable<string> CoveredLabels(UIGuide guide, guideInfo step)
    {
        var target = guide.clickRect.Require<clickOver>().TargetAt(guide.clickRect.ScreenRect.Center)?.GetInParents<UIBase>();
        var labels = Labels(guide).Where(label => target is null || label.Node.GetInParents<UIBase>() == target)
            .Select(label => (label.Value, Area: SeenArea(label).Inflate(-Leading))).Where(label => label.Area is { Width: > 0, Height: > 0 })
            .ToList();
        foreach (var hand in HandsAtEachEnd(guide, step))
        {
            foreach (var (value, area) in labels.Where(label => hand.Any(part => part.Overlaps(label.Area))))
            {
                yield return $"At step {step.id} the finger at {Show(hand[1])} covers \"{value}\" at {Show(area)}.";
            }
        }
    }

    private static string Show(Rect area) => $"[{area.X:0}..{area.Max.X:0} x {area.Y:0}..{area.Max.Y:0}]";

    /// <summary>The part of a label's lines that the masks above it let through.</summary>
    private static Rect SeenArea(Text label)
    {
        var area = label.ScreenBounds;
        for (var node = label.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<RectMask>() is not null && node.ScreenRect is var clip)
            {
                var min = Vector2.Max(area.Min, clip.Min);
                area = new Rect(min, Vector2.Max(Vector2.Min(area.Max, clip.Max) - min, Vector2.Zero));
            }
        }

        return area;
    }

    /// <summary>
    /// Where the finger's hiding parts lie at each end of its swing, the step's rest and its move, found by putting it there; it goes
    /// back to where it swung to afterwards.
    /// </summary>
    private static List<List<Rect>> HandsAtEachEnd(UIGuide guide, guideInfo step)
    {
        var finger = guide.dialogRandomFinger;
        if (!finger.ActiveInHierarchy || step.m_GuideFinger is not { } rest)
        {
            return [];
        }

        var swing = finger.LocalPosition;
        Vector2[] ends = [new(rest[0], rest[1]), .. step.m_GuideFingerMove is { } move ? [new Vector2(move[0], move[1])] : Array.Empty<Vector2>()];
        var hands = ends.Select(end =>
        {
            finger.AnchoredPosition = end;
            return HandAreas(finger).ToList();
        }).ToList();
        finger.LocalPosition = swing;
        return hands;
    }

    /// <summary>The parts of the finger's picture that hide what lies under them, in the picture's units from its top left.</summary>
    private static IEnumerable<Rect> HandAreas(Node finger)
    {
        var (rect, toScreen) = (finger.Rect, finger.WorldMatrix * Screen.WorldToScreen);
        foreach (var (min, max) in Hand)
        {
            Vector2 At(Vector2 point) => new(rect.X + (point.X / FingerPicture * rect.Width), rect.Max.Y - (point.Y / FingerPicture * rect.Height));
            yield return Rect.Between(At(min), At(max)).Transform(toScreen);
        }
    }

    /// <summary>The step's line stands whole in its box: a mascot that slides in speaks only once it is there.</summary>
    private static bool IsSaid(UIGuide guide, guideInfo step) =>
        step.dialog == "" || (guide.dialogRandom.ActiveSelf ? guide.dialogRandomText : guide.dialogText).Value == step.dialog.Replace("@", "");

    /// <summary>The highlight's rim, where it is seen, lies on the screen and not far outside the rectangle that it closes in on.</summary>
    private static void CheckRim(UIGuide guide, guideInfo step)
    {
        var mask = guide.maskLayer.Require<GuideMask>();
        if (mask.Shape is not var (_, rim, isCircle, alpha) || alpha <= Seen || !mask.Node.ActiveInHierarchy)
        {
            return;
        }

        var toScreen = mask.Node.WorldMatrix * Screen.WorldToScreen;
        var (seen, target) = (rim.Transform(toScreen), guide.digHoleRect.ScreenRect);
        var goal = isCircle ? Rect.Around(target.Center, new Vector2(target.Size.Length())) : target;
        Assert.True(Within(seen, Screen.Rect), $"At step {step.id} the highlight's rim at {seen} runs off the screen.");
        Assert.True(Within(seen, goal.Inflate(RimAhead)), $"At step {step.id} the highlight's rim at {seen} is far larger than {goal}.");
    }

    private static void CheckFrame(UIGuide guide, HashSet<string> names, HashSet<string> screensChecked)
    {
        var cats = Cats().ToList();
        Assert.True(cats.Count <= 1, $"Step {guide.Step?.id} shows {cats.Count} cats: {string.Join(", ", cats)}.");
        if (guide.Step is { } shown)
        {
            CheckRim(guide, shown);
            foreach (var (bubble, text) in new[] { (guide.dialogBubble, guide.dialogText), (guide.dialogRandom, guide.dialogRandomText) })
            {
                Assert.False(bubble.ActiveInHierarchy && text.Value == "", $"At step {shown.id} the box {bubble} stands open with nothing in it.");
            }
        }

        if (!guide.skipBtn.Node.ActiveInHierarchy || guide.Step is not { } step)
        {
            return;
        }

        var skip = guide.skipBtn.Node.ScreenRect;
        var box = new[] { guide.dialogRandom, guide.dialogBg }.FirstOrDefault(dialog => dialog.ActiveInHierarchy)?.ScreenRect;
        if (box is { } dialog)
        {
            Assert.True(Within(skip, dialog), $"At step {step.id} the skip button at {skip} is outside the dialog at {dialog}.");
        }

        if (step.m_MaskPos is not null && !Covers(guide.digHoleRect.ScreenRect, Screen.Rect))
        {
            Assert.False(skip.Overlaps(guide.digHoleRect.ScreenRect), $"At step {step.id} the skip button covers the highlight.");
        }

        foreach (var label in Labels(guide).Where(label => IsCounterOrName(label.Value, names)))
        {
            var area = label.ScreenBounds;
            if (box is not { } over || !over.Contains(area.Center))
            {
                Assert.False(skip.Overlaps(area), $"At step {step.id} the skip button covers \"{label.Value}\" at {label.Node}.");
            }
        }

        screensChecked.UnionWith(Scenes.FindAll<UIBase>().Where(panel => panel.IsOpen).Select(panel => panel.GetType().Name));
    }

    /// <summary>On a control of the screen when there is one clear of the highlight and of the guide's own parts.</summary>
    private static void TapAway(Driver game, UIGuide guide, guideInfo step)
    {
        var hole = guide.digHoleRect.ScreenRect;
        var highlight = Covers(hole, Screen.Rect) ? default : hole.Inflate(30);
        Rect[] guides = [highlight, guide.skipBtn.Node.ScreenRect, guide.dialogRandom.ScreenRect];
        var points = Enumerable.Range(1, 15)
            .SelectMany(y => Enumerable.Range(1, 8), (y, x) => new Vector2(x * Screen.Width / 9f, y * Screen.Height / 16f))
            .Where(point => !guides.Any(area => area.Contains(point))).ToList();
        var control = points.Select(point => (point, button: ScreenButtonAt(guide, point))).FirstOrDefault(hit => hit.button is not null);
        var point = control.button is null ? points[0] : control.point;
        var pressed = 0;
        control.button?.Clicked.Add(() => pressed++);

        game.TapAt(point, settle: 0);
        game.Frames(2, Beat);
        Assert.True(guide.Step != step, $"Step {step.id} did not move on at a tap on {point}.");
        if (step.clickName == "")
        {
            Assert.True(control.button is not null, $"Step {step.id} has no control of its screen to leave alone.");
            Assert.Equal((step.id, 0), (step.id, pressed));
        }
    }

    private static Button? ScreenButtonAt(UIGuide guide, Vector2 point)
    {
        var hit = Raycaster.All(point).Find(hit => !hit.IsWithin(guide.Node));
        return hit is null ? null : Pointer.HandlerOf(hit, PointerEventType.Click)?.Get<Button>();
    }

    /// <summary>Every cat that a player could see: the rig, or one of its still pictures.</summary>
    private static IEnumerable<Node> Cats()
    {
        var rigs = Scenes.FindAll<Skeleton>().Where(skeleton => skeleton.Rig == Mascot.Rig).Cast<Graphic>();
        var stills = Scenes.FindAll<Image>().Where(image => image.Shown?.Name.StartsWith("Mascot/") == true);
        return rigs.Concat(stills).Where(IsSeen).Select(graphic => graphic.Node);
    }

    private static bool IsSeen(Graphic graphic)
    {
        var alpha = graphic.Color.A;
        for (var node = graphic.Node; node is not null; node = node.Parent)
        {
            alpha *= node.Components.OfType<CanvasGroup>().Where(group => group.Enabled)
                .Aggregate(1f, (product, group) => product * group.Alpha);
        }

        var onScreen = Screen.Rect.Contains(graphic.Node.ScreenRect.Center);
        return graphic is { Enabled: true, Node.ActiveInHierarchy: true } && alpha > Seen && onScreen;
    }

    private static IEnumerable<Text> Labels(UIGuide guide) => Scenes.FindAll<Text>()
        .Where(text => text is { Value.Length: > 0 } && !text.Node.IsWithin(guide.Node) && IsSeen(text) && IsOnTop(text, guide));

    /// <summary>Under no panel that lies over its own, below the guide. Text does not catch the pointer, so for a moment it does.</summary>
    private static bool IsOnTop(Text text, UIGuide guide)
    {
        var catches = text.RaycastTarget;
        text.RaycastTarget = true;
        var top = Raycaster.All(text.ScreenBounds.Center).Find(hit => !hit.IsWithin(guide.Node));
        text.RaycastTarget = catches;
        return top is not null && (top == text.Node || top.GetInParents<UIBase>() == text.Node.GetInParents<UIBase>());
    }

    /// <summary>The club's own name, the rivals' of the main line and the bracket, and the heroes'.</summary>
    private static HashSet<string> Names() =>
    [
        ClubName.GetOrDefault(),
        .. MainLineMgr.Inst.MainLineList.Select(stage => stage.enemyName),
        .. TeamName.Instance.theMainNumericalConfgs.Select(team => team.TheTextContent),
        .. Tables.All<heroInfo>().Values.Select(hero => hero.heroName),
    ];

    private static bool IsCounterOrName(string value, HashSet<string> names)
    {
        var plain = Markup().Replace(value, "").Trim();
        return names.Contains(plain) || (plain.Any(char.IsAsciiDigit) && plain.Count(IsChinese) <= MostLettersOfACounter);
    }

    private static bool IsChinese(char letter) => letter is >= '\u4e00' and <= '\u9fff';

    private static bool Within(Rect inner, Rect outer) =>
        outer.Inflate(1) is var area && area.Contains(inner.Min) && area.Contains(inner.Max);

    private static bool Covers(Rect area, Rect screen) => Within(screen, area);

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
