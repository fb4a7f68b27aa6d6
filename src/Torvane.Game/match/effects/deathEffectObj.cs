namespace Torvane;

/// <summary>What is seen where a hero fell.</summary>
public sealed class deathEffectObj : OtherItem
{
    public deathEffect effect = null!;

    public override void Init(object args)
    {
        Node.Position = ((deathObjArg)args).pos.WithZ();
        effect.Play(null);
    }
}
