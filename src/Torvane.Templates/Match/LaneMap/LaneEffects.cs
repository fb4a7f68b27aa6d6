/*
 * Registers the colour gradients of the floating numbers and equips the map with its pool of
 * effects. AddTo makes one template per slot and gives TheSpeciaEffectMag three parallel arrays:
 * the templates, the parents they play under and the parents they wait under. The rigs take their
 * clip names from the same component's aniStr, so slot numbers tie the two classes together.
 */
namespace Torvane.Templates;

/// <summary>The effects and floating numbers of the lane-map match.</summary>
internal sealed class LaneEffects : ITemplateSet
{
    private const float NumberSize = 38;

    /// <summary>The animations of skills, each with the icon that rises over the heroes.</summary>
    private static readonly (string Clip, string Icon)[] SkillShows =
        [("spdAN", "lightning"), ("hpAN", "heart"), ("atkAN", "power"), ("goldAN", "coin")];

    public void Register(Catalogue catalogue)
    {
        Gradient(BloodPrafebAnim.Healed, Tone.Green.Lettering);
        Gradient(BloodPrafebAnim.BlueHurt, new TextGradient(Tone.Gold.Top, Palette.Cyan));
        Gradient(BloodPrafebAnim.RedHurt, new TextGradient(Tone.Gold.Top, Palette.Pink));
        Gradient(BloodPrafebAnim.Plain, new TextGradient(Palette.White, Palette.Mist));

        // Stores a gradient under the address that BloodPrafebAnim derives from its name, so both
        // sides agree on the key.
        void Gradient(string name, TextGradient gradient) => catalogue.Asset(BloodPrafebAnim.GradientAddress(name), () => gradient);
    }

    /// <summary>Effects play in the field, which the camera draws, and wait beside it.</summary>
    public static void AddTo(Node map, Node field)
    {
        // The position in this list is the slot: hit 0, death 1, recall 2, ruin 3, number 4,
        // splash 5. Inserting or reordering entries shifts the slots and must be matched in
        // TheSpeciaEffectMag.
        Node[] templates = [Effect(Hit()), Effect(Death()), Effect(Recall()), Effect(Ruin()), Number(), Effect(Splash())];
        var (playing, waiting) = (new Node("Effects").Under(field), new Node("EffectPools").Under(map));
        waiting.Add(new TheSpeciaEffectMag
        {
            EffeckArray = templates,
            UsingParent = [.. templates.Select(_ => playing)],
            WaitingParent = [.. templates.Select((_, slot) => new Node($"Slot{slot}").Under(waiting))],
        });
    }

    private static string ClipOf(int slot) => TheSpeciaEffectMag.aniStr[slot];

    private static Node Effect(Rig rig) =>
        MapArt.Figure("effect", rig).Node.With(new SortingGroup { Order = MatchScene.EffectOrder }).With<InstanceEffectmag>();

    /// <summary>
    /// The label is laid out in pixels, so it is divided by PixelsPerUnit to fit the world, and by
    /// FullScale so that it has its intended size when the number is scaled to FullScale. It sorts
    /// one step above the effects.
    /// </summary>
    private static Node Number() => Widget<BloodPrafebAnim>(number =>
        Group(Label("", NumberSize).Scaled(1 / (Screen.PixelsPerUnit * BloodPrafebAnim.FullScale)).As(out number.label))
            .With(new SortingGroup { Order = MatchScene.EffectOrder + 1 }));

    private static Rig Hit() => MapEffects.HitRig(ClipOf(TheSpeciaEffectMag.HitSlot), size: 0.7f);

    private static Rig Death() => MapEffects.DeathRig(ClipOf(TheSpeciaEffectMag.DeathSlot));

    private static Rig Ruin() => MapArt.BlastRig(ClipOf(TheSpeciaEffectMag.RuinSlot));

    private static Rig Recall()
    {
        // One rig serves the recall and the four skill shows. The loop adds to this same rig, so
        // the value of the chain can be dropped.
        var rig = MapEffects.TeleportRig(ClipOf(TheSpeciaEffectMag.RecallSlot));
        foreach (var (clip, icon) in SkillShows)
        {
            // The icon's name is also its bone's name. Bones start hidden, which keeps the icons
            // out of the recall clip; the fade begins at 1 and lasts 0.3, ending with the clip at
            // 1.3.
            rig.Bone(icon, $"Icon/{icon}.png", y: 40, width: 60, hidden: true).Clips(new Clip(clip, 1.3f)
                .On("beam").Hide()
                .On("ring").Ripple(0, 0.8f, 1.5f)
                .On(icon).Pop().Move(0, 44, 0.2f, 1.1f).FadeOut(1, 0.3f));
        }

        return rig;
    }

    private static Rig Splash() => new Rig()
        .Bone("ring", MapArt.Address("ring"), tint: Palette.Cyan)
        .Clips(new Clip(ClipOf(TheSpeciaEffectMag.RiverSlot), 1.1f)
            .Burst(0, Particles.Fountain("Icon/coin.png") with { Count = 9, Size = 36, Speed = 520 })
            .On("ring").Ripple(0, 0.7f));
}
