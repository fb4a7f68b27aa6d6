namespace Torvane;

/// <summary>The flash of a hit, a little off the unit's centre and at any angle.</summary>
public sealed class hurtEffectObj : OtherItem
{
    public hurtEffect animalObj = null!;

    /// <summary>The range of the random offset along each axis.</summary>
    public float off1, off2;

    /// <summary>A flight that a template may describe. The flash plays in place all the same.</summary>
    public Node? startPos, endPos;
    public float flyTime;

    public override void Init(object args)
    {
        Node.Position = ((hurtEffectObjArg)args).pos.WithZ();
        animalObj.Node.LocalPosition = new Vector3(Rng.Range(off1, off2), Rng.Range(off1, off2), 0);
        animalObj.Node.LocalAngle = Rng.Range(0, 360);
        animalObj.Play(this);
    }

    /// <summary>There is nothing to check: the player puts the effect away when its animation ends.</summary>
    public void checkDisable()
    {
    }
}
