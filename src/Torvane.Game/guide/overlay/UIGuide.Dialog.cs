using System.Collections;

namespace Torvane;

// The mascots, and the dialog that is typed beside them.
public sealed partial class UIGuide
{
    private const float SlideSeconds = 0.3f;
    private const float LetterSeconds = 0.03f;

    /// <summary>The sizes that the two dialog texts are authored in, which typing changes while it lasts.</summary>
    private float[]? authoredSizes;
    private const int MirroredSide = 0;

    /// <summary>The bottom box rises no higher than this, in screen px from the top, where the top bar is.</summary>
    private const float BelowTheTopBar = 140;

    /// <summary>The box at the bottom, for steps without a hole.</summary>
    public Node dialogBg = null!;
    public Text dialogText = null!;

    /// <summary>
    /// The bottom box's bubble, with its text and hint. It comes with the first letter, so that it never stands empty while its
    /// mascot slides in.
    /// </summary>
    public Node dialogBubble = null!;

    /// <summary>
    /// For each side, where its mascot stands over the bottom box once it has come in, and where it stands small in the box instead,
    /// scaled so, with the text and the skip button moved right of it.
    /// </summary>
    public Node[] catPlaces = [], compactSpots = [];
    public float compactScale = 1;
    public Node compactText = null!, compactSkip = null!;

    /// <summary>What <see cref="Compact"/> changes, as the template lays it out.</summary>
    private (Vector3 Text, Vector2 TextSize, Vector3 Skip, Vector3[] Spots, Vector2 Place)? roomy;

    /// <summary>The mascot of the bottom box stands small in it.</summary>
    public bool IsCompact { get; private set; }

    /// <summary>The box that floats beside a hole, and where its mascot is drawn, which reaches above it.</summary>
    public Node dialogRandom = null!, floatingCat = null!;
    public Text dialogRandomText = null!;

    /// <summary>For each side: the frame that slides, the mascot's parent in it, and the frame's two places.</summary>
    public Node[] Animal = [], AnimalStand = [], AnimaInSidePos = [], AnimaOutSidePos = [];
    public Text[] catName = [];

    /// <summary>
    /// In the foot of each box, the bottom one first: the place of the skip button, and the hint that a tap anywhere goes on. The
    /// box is the guide's own part of the screen, so the button hides nothing there. A third place is for steps without dialog.
    /// </summary>
    public Node[] skipPlaces = [], anyTapHints = [];

    private Node? skipPlace;

    /// <summary>For the mascot that is not speaking.</summary>
    public Material grepMat = null!;

    /// <summary>For the one that is; none draws it as it is.</summary>
    public Material? currMat;

    private readonly string?[] animalPathName = new string?[2];
    private readonly Node?[] animalCat = new Node?[2];
    private readonly Dictionary<string, LoadHandle<Node>> animalObj = [];

    /// <summary>The dialog has been typed out or cut short, so the next touch acts.</summary>
    public bool Click { get; private set; }

    /// <summary>
    /// Whether a tap anywhere on the screen moves the step on show along: one without a hole, or a click step that lets the whole
    /// screen through.
    /// </summary>
    public bool TakesAnyTap =>
        AwaitsPlayer && Step is { } step && (step.m_MaskPos is null || (step.isDrag == 0 && CoversScreen(clickRect.ScreenRect)));

    private static bool CoversScreen(Rect area) =>
        area.Inflate(1) is var wide && wide.Contains(Screen.Rect.Min) && wide.Contains(Screen.Rect.Max);

    /// <summary>Rides with the box on show. A step that says nothing is short, and has the button in the screen's top corner.</summary>
    private void PlaceFoot()
    {
        skipPlace = dialogRandom.ActiveSelf ? skipPlaces[1] : dialogBg.ActiveSelf ? skipPlaces[0] : skipPlaces[2];
        FollowSkipPlace();
        foreach (var hint in anyTapHints)
        {
            hint.SetActive(TakesAnyTap);
        }
    }

    /// <summary>Not from under a finger that holds it: a step may end while the player is tapping the button.</summary>
    private void FollowSkipPlace()
    {
        if (skipPlace is not null && !skipBtn.IsPressed)
        {
            skipBtn.Node.Position = Screen.ToWorld(skipPlace.ScreenRect.Center);
        }
    }

    /// <summary>
    /// Where its mascot, standing on it, and it leave in sight what the screen gives to read: at its own place, or higher up. Where
    /// no place is clear, the mascot stands small in the box, which looks again; and where even that hides something, the box takes
    /// the place that hides least, a figure or a title counting for many words.
    /// </summary>
    private void PlaceBottomBox(guideInfo step)
    {
        roomy ??= (dialogText.Node.LocalPosition, dialogText.Node.Size, skipPlaces[0].LocalPosition,
            [.. AnimaInSidePos.Select(spot => spot.LocalPosition)], dialogBg.AnchoredPosition);
        var readings = Readings();
        var home = roomy.Value.Place;
        var (best, least) = ((Compact: false, Y: home.Y), int.MaxValue);
        foreach (var compact in (bool[])[false, true])
        {
            Compact(compact);
            for (var y = home.Y; ; y += PlaceStep)
            {
                dialogBg.AnchoredPosition = home with { Y = y };
                var (box, cat) = (dialogBg.ScreenRect, step.animalPath == "" || compact ? dialogBg.ScreenRect : catPlaces[step.witchSide].ScreenRect);
                if (Math.Max(box.Max.Y, cat.Max.Y) > Screen.Height - BelowTheTopBar)
                {
                    break;
                }

                var hidden = BoxHides(step, readings);
                if (hidden == 0)
                {
                    placedHides = 0;
                    return;
                }

                (best, least) = hidden < least ? ((compact, y), hidden) : (best, least);
            }
        }

        Compact(best.Compact);
        dialogBg.AnchoredPosition = home with { Y = best.Y };
        placedHides = least;
    }

    private void Compact(bool compact)
    {
        var (text, textSize, skip, spots, _) = roomy!.Value;
        IsCompact = compact;
        (dialogText.Node.LocalPosition, dialogText.Node.Size) = compact ? (compactText.LocalPosition, compactText.Size) : (text, textSize);
        skipPlaces[0].LocalPosition = compact ? compactSkip.LocalPosition : skip;
        for (var side = 0; side < Animal.Length; side++)
        {
            var wasIn = Animal[side].LocalPosition == AnimaInSidePos[side].LocalPosition;
            AnimaInSidePos[side].LocalPosition = compact ? compactSpots[side].LocalPosition : spots[side];
            Animal[side].LocalScale = new Vector3(compact ? compactScale : 1);
            foreach (var part in (string[])["Glow", "catName"])
            {
                Animal[side].FindDeep(part)?.SetActive(!compact);
            }

            if (wasIn)
            {
                Animal[side].LocalPosition = AnimaInSidePos[side].LocalPosition;
            }
        }
    }

    private static bool HasMarkup(string piece) => piece.Contains("<color") || piece.Contains("color>");

    private void ClearStage()
    {
        dialogText.Value = dialogRandomText.Value = "";
        foreach (var (frame, outside) in Animal.Zip(AnimaOutSidePos))
        {
            frame.LocalPosition = outside.LocalPosition;
        }
    }

    private void Speak(guideInfo step)
    {
        var side = step.witchSide;
        dialogText.Value = dialogRandomText.Value = "";
        dialogBubble.SetActive(false);
        if (step.animalPath == "")
        {
            showDialogText(step);
            return;
        }

        Pose(1 - side, step, grepMat);
        if (animalCat[side] is null)
        {
            createAnimal(step);
        }
        else if (animalPathName[side] == step.animalPath)
        {
            showDialogText(step);
        }
        else
        {
            Slide(step, AnimaOutSidePos, then: createAnimal);
        }
    }

    private void Pose(int side, guideInfo step, Material? look)
    {
        animalCat[side]?.GetInChildren<animalTools>(includeInactive: true)?.showPlay(step.animalName, isLoop: true);
        AnimalStand[side].GetAllInChildren<Skeleton>(includeInactive: true).ForEach(skeleton => skeleton.Material = look);
    }

    private async void createAnimal(guideInfo step)
    {
        if (!animalObj.TryGetValue(step.animalPath, out var handle))
        {
            handle = animalObj[step.animalPath] = Assets.Load<Node>(step.animalPath + ".prefab");
        }

        var template = await handle;
        if (!this.IsAlive() || Step != step)
        {
            return;
        }

        var side = step.witchSide;
        (animalPathName[side], catName[side].Value) = (step.animalPath, step.textName);
        animalCat[side]?.DestroyNow();
        animalCat[side] = template?.Instantiate(AnimalStand[side]);
        animalCat[side]?.LocalScale *= new Vector3(side == MirroredSide ? -1 : 1, 1, 1);
        Animal[side].LocalPosition = AnimaOutSidePos[side].LocalPosition;
        Pose(side, step, currMat);
        Slide(step, AnimaInSidePos, then: showDialogText);
    }

    /// <summary>Slides the speaker's frame, and goes on unless the step is over by then.</summary>
    private void Slide(guideInfo step, Node[] places, Action<guideInfo> then)
    {
        var frame = Animal[step.witchSide];
        frame.KillTweens();
        frame.TweenLocalPosition(places[step.witchSide].LocalPosition, SlideSeconds).InRealTime().Then(() =>
        {
            if (Step == step)
            {
                then(step);
            }
        });
    }

    private void showDialogText(guideInfo step)
    {
        PanelButton.Enabled = step.m_MaskPos is null;
        if (step.animalPath != "")
        {
            Pose(step.witchSide, step, currMat);
        }

        if (step.dialog != "")
        {
            StartRoutine(updateShow(step.dialog, step.isDrag));
        }
    }

    /// <summary>Types the pieces between the "@" signs. Those with markup stand whole from the start, so no tag is cut.</summary>
    private IEnumerator updateShow(string text, int isDrag)
    {
        if (isDrag == 0)
        {
            HoldClicks();
        }

        var label = dialogRandom.ActiveSelf ? dialogRandomText : dialogText;
        var pieces = text.Split('@');
        var showString = Array.ConvertAll(pieces, piece => HasMarkup(piece) ? piece : "");
        authoredSizes ??= [dialogText.FontSize, dialogRandomText.FontSize];
        var size = authoredSizes[label == dialogText ? 0 : 1];
        var lines = new TypedLines(label, string.Concat(pieces), size);
        foreach (var (index, piece) in pieces.Index())
        {
            while (!Click && showString[index].Length < piece.Length)
            {
                showString[index] = piece[..(showString[index].Length + 1)];
                Show(label, lines.Shown(pieces, showString));
                yield return Wait.RealSeconds(LetterSeconds);
            }
        }

        canClick();
        label.FontSize = size;
        Show(label, string.Concat(pieces));
    }

    private void Show(Text label, string text)
    {
        label.Value = text;
        dialogBubble.SetActive(true);
    }

    private void DestroyMascots()
    {
        for (var side = 0; side < animalCat.Length; side++)
        {
            Animal[side].KillTweens();
            animalCat[side]?.DestroyNow();
            animalCat[side] = null;
        }
    }

    private void ReleaseMascots()
    {
        foreach (var handle in animalObj.Values)
        {
            handle.Release();
        }

        animalObj.Clear();
    }
}
