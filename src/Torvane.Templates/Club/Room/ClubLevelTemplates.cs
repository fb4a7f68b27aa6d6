/*
 * Builds three panels about the club's level: the celebration of a new level, the information
 * dialog, and a pair of shutters that close over the screen and open again. The first two share
 * Badge and Unlocks, and their clips are timed from one moment, Landing. Clips find their targets
 * by node name, so a name given to a node and the name passed to On must change together. The
 * shutters are driven by an animator with a closing and an opening state.
 */
namespace Torvane.Templates;

/// <summary>The club's level: its information, the celebration of a new one, and the shutters that hide a refit.</summary>
internal sealed class ClubLevelTemplates : ITemplateSet
{
    private const string UnlockPictures = "Sprite/Unlock";
    /// <summary>
    /// Taken from the panel's own delay for the sparks, so the badge's punch and the number's
    /// ripple fall together with them. Change the delay there, not here.
    /// </summary>
    private const float Landing = ClubLevelPanel.SparksDelay;
    /// <summary>
    /// Half the screen: it is both the distance between the two shutters' centres and the distance
    /// each one travels.
    /// </summary>
    private const float ShutterWidth = Screen.Width / 2;

    /// <summary>The level-up is drawn this far above the middle, so that the room under its buttons holds the tutorial's box.</summary>
    private const float Raised = 60;

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIClubUpgrade, LevelUp);
        catalogue.Panel(ConfigName.UIClubLevelInfo, LevelInfo);
        catalogue.Panel(ConfigName.UIClubUpgradeEffect, Shutters);
        catalogue.Asset("Sprite/0.png", () => Art("Icon/gem.png"));
        // Picture 0 is a gem in the general folder but a trophy in this one, which Unlocks selects
        // for its text. The award text keeps the default folder.
        catalogue.Asset($"{UnlockPictures}/0.png", () => Art("Icon/trophy.png"));
        catalogue.Asset($"{UnlockPictures}/1.png", () => Art("Icon/star.png"));
    }

    /// <summary>
    /// Three numbers lie on the same spot of the badge and take turns. The old level starts to pop
    /// out 0.4 s before Landing, the new one slams in from 0.25 s before it, and at Landing the
    /// badge punches while the gold copy ripples outwards. The clip reaches these labels by the
    /// names of their fields, hence nameof: renaming a field keeps clip and label in step.
    /// </summary>
    private static Node LevelUp() => Panel<UIClubUpgrade>(panel => Stage(
            Group(Sunburst(1300, Palette.Gold.WithAlpha(0.6f)), Glow(800, Palette.Gold)).At(0, 330 + Raised),
            Group().Sized(1000, 900).At(0, 330 + Raised).Emit(Particles.Motes(1000, 900, "Icon/star.png")).Node,
            Headline("俱乐部升级！", 112).At(0, 710 + Raised).Named("Title").With<KeptInSight>(),
            Figure(Figures.Hero, "cheer", "46").Scaled(0.56f).At(-370, 80 + Raised),
            Figure(Figures.Hero, "cheer", "47").Scaled(0.56f).At(370, 80 + Raised),
            Badge(
                panel,
                440,
                Label("", 210).As(out panel.lastLevelText),
                Label("", 210, Palette.Gold).As(out panel.levelEffectText)).At(0, 330 + Raised),
            Column(
                Space.Medium,
                Row(
                    Space.Medium,
                    Row(0, Label("Lv", 56, Palette.Mist), Label("", 56, Palette.Mist).As(out panel.clubLevelNodeLastLevelText)),
                    Icon("arrowRight", 72),
                    Row(0, Headline("Lv", 72), Headline("", 72).As(out panel.clubLevelNodeCurLevelText))),
                Unlocks().As(out panel.upgradeTipText),
                Heading("升级奖励"),
                Label("", 76, Palette.Cyan).As(out panel.awardText))
                .Padded(Space.Large, Space.Large).Sized(900, 560).On(Frames.Sheet).At(0, -220 + Raised).Named("Card").With<KeptInSight>(),
            Row(
                Space.Large,
                TextButton("确定", Tone.Gold).As(out panel.closeBtn),
                ClubDialogTemplates.Advert("双倍领取").As(out panel.doubleBtn)).At(0, -620 + Raised))
        .Animated(new Clip("levelUp", 2)
            .On("Title").Slam(0.1f)
            .On("Card").SlideIn(0, -120, 0.1f).FadeIn(0.1f)
            .On("Badge").Pop(0, 0.4f).Wobble(8, 0.5f).Punch(Landing)
            .On(nameof(panel.lastLevelText)).PopOut(Landing - 0.4f)
            .On(nameof(panel.curLevelText)).Slam(Landing - 0.25f)
            .On(nameof(panel.levelEffectText)).Ripple(Landing, to: 3)));

    /// <summary>
    /// Has no old level to replace, so its badge carries only the current number and the gold copy
    /// that ripples at Landing.
    /// </summary>
    private static Node LevelInfo() => Panel<UIClubLevelInfo>(panel => Dialog(
            "俱乐部等级",
            out panel.closeBtn,
            Group(
                Box(Frames.Well).Fill().Clipped(28).Holding(
                    Sunburst(1000, Palette.Gold.WithAlpha(0.45f)),
                    Glow(520, Palette.Gold),
                    Icon("club", 190).At(-280, -80),
                    Icon("trophy", 180).At(280, -80)),
                Badge(panel, 320, Label("", 150, Palette.Gold).As(out panel.effectLevelText))).Sized(Space.DialogContent, 400),
            Bar(out panel.progress, Label().As(out panel.expText), Tone.Green, 780, 56).Holding(Icon("exp", 84).Pin(Edge.Left)),
            Caption("开启号位、升级设备都能获得俱乐部经验"),
            Heading("").As(out panel.upgradeTitle),
            Unlocks().As(out panel.upgradeTip))
        .Animated(new Clip("show", 2).On("Badge").Wobble(6, 0.5f).Punch(Landing).On(nameof(panel.effectLevelText)).Ripple(Landing, to: 3)));

    /// <summary>What a level opens. Its first line is about the league, so here the leading picture is a cup and not the gem.</summary>
    private static Node Unlocks() => Paragraph("", 780, 40).Tweak<Text>(text => text.PictureFolder = UnlockPictures);

    /// <summary>
    /// The current level is added after the caller's numbers, so it is drawn over them. Its text is
    /// 0.48 of the badge: 440 gives about 211 and 320 about 154, close to the 210 and 150 that the
    /// callers use, so the stacked numbers coincide. The sparks are a sibling of the badge, not a
    /// child, so its wobble and punch do not move them.
    /// </summary>
    private static Node Badge(ClubLevelPanel panel, float size, params Node[] numbers) => Group(
        Icon("badge", size).Named("Badge").With<KeptInSight>().Holding([.. numbers, Label("", size * 0.48f).As(out panel.curLevelText)]),
        Player<animalTools>(ClubRigs.LevelSparks).Hidden().As(out panel.iconSpine));

    /// <summary>
    /// Closing slides both halves in from outside while the emblem pops up. In the opening clip the
    /// emblem starts to leave at 0.3 s, just before the halves part at 0.4 s. The CanOpen flag
    /// leads the animator to the opening state, so the shutters stay closed until it is set. The
    /// emblem comes last in the layer and covers the seam.
    /// </summary>
    private static Node Shutters() => Panel<UIClubUpgradeEffect>(
        panel => Layer(
                Veil(0),
                Shutter("Left", side: -1),
                Shutter("Right", side: 1),
                Emblem().Named("Emblem"))
            .Animated(
                Sliding("Close", 0.4f, (side, clip) => clip.SlideIn(side * ShutterWidth, 0, 0, 0.4f)).On("Emblem").Pop(0.1f),
                Sliding(UIClubUpgradeEffect.OpenState, 1, (side, clip) => clip.Move(side * ShutterWidth, 0, 0.4f, 0.6f))
                    .On("Emblem").PopOut(0.3f))
            .Tweak<Animator>(animator => animator.OnBool(UIClubUpgradeEffect.CanOpen, UIClubUpgradeEffect.OpenState))
            .As(out panel.animator, ""),
        UITweenType.none,
        UILayer.Tag_Top);

    /// <summary>
    /// Turns the index of a half into its side: 0 gives -1 for Left and 1 gives 1 for Right, so one
    /// lambda moves the two in opposite directions.
    /// </summary>
    private static Clip Sliding(string name, float seconds, Action<int, Clip> slide) =>
        new Clip(name, seconds).Each(["Left", "Right"], (clip, index) => slide((index * 2) - 1, clip));

    /// <summary>
    /// The centre lies a quarter of the screen from the middle, so each picture covers its own
    /// half. The name must be "Left" or "Right", since it picks the image file and is what Sliding
    /// looks for.
    /// </summary>
    private static Node Shutter(string name, int side) => Picture($"Club/room/shutter{name}.png").At(side * ShutterWidth / 2, 0).Named(name)
        .Holding(Figure(Figures.Hero, "cheer", side < 0 ? "46" : "47").Scaled(0.6f).At(side * 10, -800));

    /// <summary>
    /// The navy disc is 60 smaller than the gold one behind it, which leaves a gold rim 30 wide.
    /// </summary>
    private static Node Emblem() => Group(
        Sunburst(1000).At(0, 120),
        Box(Tone.Gold.Pill, 480, 480).At(0, 120).Holding(Box(Tone.Navy.Pill, 420, 420), Icon("club", 320).At(0, 16)),
        Box(Tone.Navy.Banner, 820, 150).At(0, -150).Holding(Headline("训练室焕然一新")));
}
