/*
 * Builds the arena of a team fight: two mirrored sides of champions, the clash between them, a
 * siege at either base and the two power totals. Arena is the entry; it puts the parts together
 * and binds them to fields of BattleMap, while Side also fills that widget's lists of figures and
 * icons. Clash and Siege take their beats from constants of BattleMap, so a change of timing there
 * moves the effects here too.
 */
using static Torvane.Templates.BattleArt;

namespace Torvane.Templates;

/// <summary>The close-up of a team fight: ten champions, each with its player's face, on a stretch of lane.</summary>
internal static class TeamFightTemplates
{
    /// <summary>
    /// Names the siege's clip both where the rig defines it and where the skeleton starts it; the
    /// two must agree.
    /// </summary>
    private const string Storming = "storm";

    /// <summary>A charge ends this far short of the arena's middle, so that the two sides meet face to face.</summary>
    private const float Standoff = 80;

    /// <summary>
    /// Offset of a siege from the arena's middle, to the right for red and to the left for blue.
    /// The crystal stands a further 200 out, at 330.
    /// </summary>
    private const float MeetingX = 130;
    private const float MeetingY = -150;

    /// <summary>Where our five stand, from the back to the front; theirs are mirrored.</summary>
    private static readonly Vector2[] Formation = [new(-340, 130), new(-150, 40), new(-380, -75), new(-160, -180), new(-350, -280)];

    /// <summary>
    /// The siege of the red crystal is bound to winPos and that of the blue one to losePos, because
    /// the base that falls belongs to the loser. The role lists must exist before this runs, since
    /// Side adds to them.
    /// </summary>
    public static Node Arena() => Widget<BattleMap>(map => Group(
        Picture(Address("arena")),
        Group(
            Side("blue", 1, map.blueRole, map.blueRoleIcon).As(out map.blue),
            Side("red", -1, map.redRole, map.redRoleIcon).As(out map.red)),
        Figure(Clash()).At(0, -90).As(out map.clash),
        Siege("red", Palette.Pink, 1).As(out map.winPos),
        Siege("blue", Palette.Cyan, -1).As(out map.losePos),
        Score(Tone.Cyan, "我方参战战力", out map.blueScoresText).At(-270, 395).As(out map.blueScores),
        Score(Tone.Pink, "敌方参战战力", out map.redScoresText).At(270, 395).As(out map.redScores)).Sized(MapSide));

    private static Node Side(string colour, int mirror, List<Node> figures, List<Image> icons)
    {
        // Empty markers at the figures' starting spots, in the same order. They are siblings of
        // the figures, so moving a figure leaves its marker where it was.
        var places = Group().Named(BattleMap.Places);
        foreach (var (i, place) in Formation.Index())
        {
            // Standoff is added here and taken off again by the group's own offset. Blue's first
            // champion sits at -340 + 80 = -260 in a group at -80, so it rests at -340; with the
            // group at 0 it would stand at -260.
            places.Holding(Group().At(mirror * (place.X + Standoff), place.Y));
            figures.Add(Picture(Address($"champion{i + 1}-{colour}")).At(mirror * (place.X + Standoff), place.Y).Named($"Role{i + 1}")
                .Holding(Picture("Hero/head/0.png").Sized(108).At(0, 32).As(out Image icon))
                .Animated(new Clip("ready", 0.9f).Breathe(0.035f, 1, i * 0.23f).Sway(2, 1, i * 0.37f).Loop()));
            // Icons and figures grow together, so one index means the same champion in both lists.
            icons.Add(icon);
        }

        return Group([places, .. figures]).At(-mirror * Standoff, 0);
    }

    private static Node Score(Tone tone, string title, out Text sum) => Box(tone.Plate, 360, 120).Holding(
        Chip(title, Tone.Navy, 38).Pin(Edge.Top, 0, 8),
        Icon("power", 84).At(-122, -8),
        Label("0", 68).Wide(230).At(40, -10).As(out sum).Animated(new Clip("lead", 0.7f).Pulse(0.08f).Loop()));

    /// <summary>
    /// The bones and the label start hidden and the clip brings them in. The second cut follows the
    /// first by 0.14 seconds.
    /// </summary>
    private static Rig Clash() => new Rig()
        .Label("versus", "VS", 130, Tone.Gold.Top, y: 490, lower: Tone.Gold.Bottom, hidden: true)
        .Bone("impact", Address("impact"), width: 420, hidden: true)
        .Bone("cutA", Address("slash"), y: 110, angle: 28, hidden: true)
        .Bone("cutB", Address("slash"), y: -110, angle: -32, hidden: true)
        .Clips(new Clip(BattleMap.ClashClip, BattleMap.FightSeconds)
            .On("versus").Slam(0.2f).Punch(BattleMap.ClashAt, 0.5f).FadeOut(BattleMap.FightSeconds - 0.2f)
            .On("impact").Pop(BattleMap.ClashAt, 0.12f).Shake(16, BattleMap.ClashAt).FadeOut(BattleMap.ClashAt + 0.2f)
            .Burst(BattleMap.ClashAt, Glints)
            .Each(["cutA", "cutB"], (clip, i) => clip.Ripple(BattleMap.ClashAt + (i * 0.14f), 0.45f, 1.4f)));

    /// <summary>A base's crystal, and the brawl at its foot in which it shatters. It plays when it is shown.</summary>
    private static Node Siege(string colour, Color glow, int side)
    {
        // Times within the storm clip. The blast pops at 1.6, just before the crystal vanishes at
        // 1.7, so that it covers the swap, and then fades from 1.9. Met has to stay below these
        // times, or the crystal would go before the blades meet.
        const float Met = BattleMap.StormSeconds - 0.1f, Shatter = 1.7f;
        var rig = new Rig()
            .Bone("crystal", Address($"crystal-{colour}"), side * 200, 230, scale: 1.15f)
            .Bone("bladeA", Address("sword-blue"), -90, 20, pivot: (0.5, 0.2), angle: 35, height: 400)
            .Bone("bladeB", Address("sword-red"), 90, 20, pivot: (0.5, 0.2), angle: -35, height: 400)
            .Bone("cloud", Address("brawl"), scale: 1.15f)
            .Bone("blast", Address("impact"), side * 200, 270, width: 520)
            .Clips(new Clip(Storming, 4.6f)
                .On("crystal").Shake(18, Met, 1).Hide(Shatter)
                .On("bladeA", "bladeB", "cloud").Pop(Met, 0.15f)
                .On("bladeA").Sway(34, 14)
                .On("bladeB").Sway(34, 11)
                .On("cloud").Breathe(0.07f, 16).Sway(5, 9).Burst(Met, Glints).Burst(Met + 0.4f, Glints)
                .On("blast").Pop(Shatter - 0.1f, 0.15f).FadeOut(Shatter + 0.2f, 0.3f).Burst(Shatter, Shards(glow)));
        return Group().At(side * MeetingX, MeetingY).With(new Skeleton { Rig = rig, StartingClip = Storming }).Hidden();
    }
}
