namespace Torvane.Templates;

/// <summary>The tutorial's overlay, its mascot and the story screen.</summary>
internal sealed class GuideTemplates : ITemplateSet
{
    private const float DialogWidth = 1000;
    private const float DialogHeight = 320;
    /// <summary>Low enough to lie over the pictures of a row of cards, between their names, rather than over words.</summary>
    private const float FloatingHeight = 220;

    /// <summary>The skip button rides in the foot of the dialog box, on the left of the hint.</summary>
    private const float SkipWidth = 216, SkipHeight = 70, FootMargin = 14;

    /// <summary>
    /// Below the top bar and the match's header, where the button waits while the guide says nothing. Close to the edge, it leaves
    /// the match's markers room up to the dragon, where a guide may stop them.
    /// </summary>
    private const float BelowTheTop = 142;

    /// <summary>Where the floating box's text begins, right of its mascot.</summary>
    private const float FloatingTextLeft = 234;

    /// <summary>How far from the middle a mascot stands, and how far off it waits.</summary>
    private const float InsideX = 290, OutsideX = 820;
    private const float FingerSize = 170;

    /// <summary>The mascot over the bottom box, and its feet above the frame that slides it.</summary>
    private const float MascotScale = 1.15f, StandHeight = 14;

    /// <summary>The mascot's picture, which stands on its feet.</summary>
    private const float MascotWidth = 400, MascotHeight = 480;

    /// <summary>
    /// The floating box's mascot: its size, and where its feet are from the box's lower left corner. Its head stands only a little
    /// above the box, so that the two fit on the club room's floor, between the last row of seats and the bottom bar.
    /// </summary>
    private const float FloatingFigureScale = 0.48f, FloatingFigureX = 115, FloatingFigureY = 8;

    /// <summary>The bottom box's mascot where it stands small in the box.</summary>
    private const float CompactScale = FloatingFigureScale / MascotScale;

    /// <summary>Where the bottom box's text begins.</summary>
    private const float TextLeft = 55;

    /// <summary>Over an advert button that a step holds, which stands dimmed and does nothing while the guide waits for its tap.</summary>
    private const string HeldAdvertNote = "新手引导中不可用，以后可看广告加倍", HeldAdvertLine = "引导中不可用", ShortHeldAdvertNote = "引导中\n不可用";

    /// <summary>Where the tip is in the finger's picture.</summary>
    private static readonly Vector2 Fingertip = new(0.4f, 0.95f);

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIGuide, Overlay);
        catalogue.Panel(nameof(UIStoryBg), Story);
        catalogue.Template("Guide/Mascot.prefab", () => Player<animalTools>(Mascot.Rig, "daiji").Scaled(MascotScale));
    }

    private static Node Overlay() => Panel<UIGuide>(
        panel =>
        {
            panel.grepMat = Material.Grey;
            (panel.skipPlaces, panel.anyTapHints, panel.heldNotes) = (new Node[3], new Node[2], new Node[3]);
            var touchRect = new Node().At(0, 0).Solid().With<clickOver>().As(out panel.clickRect);
            var holeRect = new Node().At(0, 0).As(out panel.digHoleRect);
            var mask = new GuideMask { Color = Color.Hex(0x05071a, 0.64f), Material = new("Hole"), RaycastTarget = true, Target = holeRect };
            return Layer(
                // Under everything of the guide: what a tap anywhere reaches, so that it presses nothing of the screen below.
                Layer().Solid().Named("Backdrop"),
                Layer().With(mask).With(new maskClickRect { clickRect = touchRect }).As(out panel.maskLayer),
                holeRect,
                touchRect,
                Chip(HeldAdvertNote, Tone.Navy).At(0, 0).As(out panel.heldNotes[0], "HeldNote").Hidden(),
                Chip(HeldAdvertLine, Tone.Navy).At(0, 0).As(out panel.heldNotes[1], "HeldLine").Hidden(),
                Chip(ShortHeldAdvertNote, Tone.Navy).At(0, 0).As(out panel.heldNotes[2], "ShortHeldNote").Hidden(),
                BottomDialog(panel).As(out panel.dialogBg),
                FloatingDialog(panel).As(out panel.dialogRandom),
                Icon("finger", FingerSize).At(0, 0).Pivoted(Fingertip).As(out panel.dialogRandomFinger),
                SkipPlace().Dock(Edge.TopRight, 4, BelowTheTop).As(out panel.skipPlaces[2]),
                IconTextButton("skip", "跳过引导", Tone.Navy, SkipWidth, SkipHeight).At(0, 0).As(out panel.skipBtn))
                .With(new Button { ShowsFeedback = false });
        },
        UITweenType.none,
        UILayer.Tag_Guide);

    /// <summary>The mascots are part of the box, so that they are out of the way whenever a step points at the screen.</summary>
    /// <summary>
    /// The mascots are part of the box, so that they are out of the way whenever a step points at the screen. Where the box and its
    /// mascot would hide what the screen gives to read, the box moves; where no place is clear of it, the mascot stands small in the
    /// box, as in the floating one.
    /// </summary>
    private static Node BottomDialog(UIGuide panel)
    {
        (panel.Animal, panel.AnimalStand, panel.catName) = (new Node[2], new Node[2], new Text[2]);
        (panel.AnimaInSidePos, panel.AnimaOutSidePos) = ([Spot(-InsideX), Spot(InsideX)], [Spot(-OutsideX), Spot(OutsideX)]);
        (panel.catPlaces, panel.compactSpots) = ([CatPlace(-InsideX), CatPlace(InsideX)], [CompactSpot(), CompactSpot()]);
        panel.compactScale = CompactScale;
        var textWidth = DialogWidth - (2 * TextLeft);
        return Group(
            Box(Frames.Bubble).Fill().Holding(
                    Paragraph("", textWidth, TextSize.Large).High(184).Inked().Aligned(Edge.TopLeft).Dock(Edge.TopLeft, TextLeft, 36)
                        .As(out panel.dialogText),
                    Group().Sized(DialogWidth - FloatingTextLeft - TextLeft, 184).Dock(Edge.TopLeft, FloatingTextLeft, 36)
                        .As(out panel.compactText, "CompactText"),
                    TapAnywhere().As(out panel.anyTapHints[0]))
                .As(out panel.dialogBubble, "Bubble"),
            SkipPlace().Dock(Edge.BottomLeft, TextLeft, FootMargin).As(out panel.skipPlaces[0]),
            SkipPlace().Dock(Edge.BottomLeft, FloatingTextLeft, FootMargin).As(out panel.compactSkip, "CompactSkip"),
            MascotFrame(panel, side: 0),
            MascotFrame(panel, side: 1))
            .Holding([.. panel.AnimaInSidePos, .. panel.AnimaOutSidePos, .. panel.catPlaces, .. panel.compactSpots])
            .Sized(DialogWidth, DialogHeight).Dock(Edge.Bottom, 0, 270);
    }

    /// <summary>Where a mascot that has come in stands over the box, as large as it is drawn there.</summary>
    private static Node CatPlace(float x) =>
        new Node().Sized(MascotScale * MascotWidth, MascotScale * MascotHeight).At(x, (DialogHeight / 2) + StandHeight + (MascotScale * MascotHeight / 2));

    /// <summary>In the box's lower left corner, where the floating box has its mascot.</summary>
    private static Node CompactSpot() => new Node().At(FloatingFigureX - (DialogWidth / 2), FloatingFigureY - (DialogHeight / 2) - (CompactScale * StandHeight));

    private static Node SkipPlace() => Group().Sized(SkipWidth, SkipHeight);

    private static Node TapAnywhere() => Label("点击任意位置继续", TextSize.Small).Inked().Dock(Edge.BottomRight, 40, FootMargin + 12)
        .Animated(new Clip("glow", 1.6f).Glow().Loop());

    private static Node Spot(float x) => new Node().At(x, DialogHeight / 2);

    private static Node MascotFrame(UIGuide panel, int side) => Group(
        Glow(720, Palette.Cyan.WithAlpha(0.35f)).At(0, 330).Named("Glow"),
        new Node().At(0, StandHeight).As(out panel.AnimalStand[side], "AnimalStand"),
        Chip("", Tone.Gold, TextSize.Body).At(0, 0).As(out panel.catName[side], "catName"))
        .At(0, 0).As(out panel.Animal[side], $"Animal{side}");

    /// <summary>The floating box's mascot stands on its frame and reaches above it: where it is drawn, for the box to place it too.</summary>
    private static Node FloatingDialog(UIGuide panel) => Box(Frames.Bubble, DialogWidth, FloatingHeight).At(0, 0).Holding(
        Figure(Mascot.Rig, "talk").Scaled(FloatingFigureScale).Pin(Edge.BottomLeft, FloatingFigureX, FloatingFigureY),
        new Node().Sized(FloatingFigureScale * MascotWidth, FloatingFigureScale * MascotHeight)
            .Pin(Edge.BottomLeft, FloatingFigureX, FloatingFigureY + (FloatingFigureScale * ((MascotHeight / 2) - StandHeight)))
            .As(out panel.floatingCat, "FloatingCat"),
        Paragraph("", DialogWidth - FloatingTextLeft - 36, 40).High(118).Inked().Aligned(Edge.Left).Dock(Edge.TopLeft, FloatingTextLeft, 12)
            .As(out panel.dialogRandomText),
        SkipPlace().Dock(Edge.BottomLeft, FloatingTextLeft, FootMargin).As(out panel.skipPlaces[1]),
        TapAnywhere().As(out panel.anyTapHints[1]));

    private static Node Story() => Panel<UIStoryBg>(
        panel => Layer(
            Picture("Theme/arena.png"),
            Sunburst(1500, Palette.Gold.WithAlpha(0.35f)).At(0, 120),
            Icon("trophy", 300).At(0, 480),
            Headline("冠军之路，从这里开始").At(0, 720),
            Teammate("46", -410, -330),
            Teammate("47", 410, -330),
            Teammate("48", -250, -400),
            Teammate("49", 250, -400),
            Group(Picture("Hero/body/1.png").Sized(450, 720).Dock(Edge.Bottom).As(out panel.heroImg)).Sized(0).At(0, -490),
            Crowd(),
            Box(Frames.Sheet, 940, 190).At(0, -620)
                .Holding(Paragraph("一间旧训练室，五个不服输的少年。\n他们还缺一位经理——就是你。", 900, TextSize.Large)),
            TapHint(),
            TapArea().As(out panel.bgBtn)),
        UITweenType.none);

    private static Node Teammate(string skin, float x, float y) => Figure(Figures.Hero, SkeletonPlayer.Idle, skin).Scaled(0.75f).At(x, y);
}
