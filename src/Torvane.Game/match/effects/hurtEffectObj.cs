namespace Torvane;

/// <summary>The flash of a hit, a little off the unit's centre and at any angle.</summary>
public sealed class hurtEffectObj : OtherItem
{
    public hurtEffect animalObj = null!;

    /// <summary>The range of the random offset along each axis.</summary>
    public float off1, off2;

    public override void Init(object args)
    {
        Node.Position = ((hurtEffectObjArg)args).pos.WithZ();
        animalObj.Node.LocalPosition = new Vector3(Rng.Range(off1, off2), Rng.Range(off1, off2), 0);
        animalObj.Node.LocalAngle = Rng.Range(0, 360);
        animalObj.Play(this);
    }
}
