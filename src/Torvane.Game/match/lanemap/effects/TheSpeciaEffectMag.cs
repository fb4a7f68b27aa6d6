namespace Torvane;

/// <summary>Places the lane map's effects and floating numbers, each kind from a pool of its own.</summary>
public sealed class TheSpeciaEffectMag : BaseMonoInstance<TheSpeciaEffectMag>
{
    public const int HitSlot = 0;
    public const int DeathSlot = 1;
    public const int RecallSlot = 2;
    public const int SkillSlot = RecallSlot;
    public const int RuinSlot = 3;
    public const int NumberSlot = 4;
    public const int RiverSlot = 5;

    private static readonly Vector3 SkillPlace = new(0, -0.04f, 0);
    private static readonly Vector3 NumberPlace = new(0, 0.2f, 0);

    /// <summary>For each slot: its template, where its effects play, and where they wait (active, but out of view).</summary>
    public Node[] EffeckArray = [], UsingParent = [], WaitingParent = [];

    /// <summary>The animation of each slot.</summary>
    public static IReadOnlyList<string> aniStr { get; } = ["cutAN", "deadAN", "transfer", "smokeAN", "", "animation"];

    /// <summary>Plays a slot's effect at a place. That of an attack sticks to the place and is scattered a little.</summary>
    public void SetEffect(int num, Node place, bool IsAttack)
    {
        var effect = Take(num, IsAttack ? place : UsingParent[num]);
        effect.Position = place.Position;
        effect.Require<InstanceEffectmag>().PlayAnim(WaitingParent[num], IsAttack, aniStr[num]);
    }

    /// <summary>Plays another of a slot's animations on a unit.</summary>
    public void SetEffectUp(int num, Node parent, string name, bool IsAttack)
    {
        var effect = Take(num, parent);
        effect.LocalPosition = SkillPlace;
        effect.Require<InstanceEffectmag>().PlayAnim(WaitingParent[num], IsAttack, name);
    }

    public void BloodNumShow(Node parent, string value, string colorName)
    {
        var number = Take(NumberSlot, parent).Require<BloodPrafebAnim>();
        number.label.Value = value;
        (number.Node.LocalScale, number.Node.LocalPosition) = (Vector3.One, NumberPlace);
        number.PlayAnimAsync(WaitingParent[NumberSlot], colorName);
    }

    private Node Take(int slot, Node parent) => WaitingParent[slot].TakeChild(EffeckArray[slot], parent);
}
