namespace Torvane;

/// <summary>The pooled burst where two pieces clash. Its skeleton player gives it back to the pool.</summary>
public sealed class atkAnimation : OtherItem
{
    public const string Impact = "ATK1";
    public const string Slash = "ATK2";

    public override void Init(object args)
    {
        Node.Position = ((SpineAnAtkArgs)args).positon.WithZ();
        Node.Require<animalTools>().showPlay(Rng.Pick([Impact, Slash]), isLoop: false);
    }
}
