namespace Torvane;

/// <summary>The pooled burst of coins. Its skeleton player hides it afterwards, which frees it for the pool.</summary>
public sealed class coinAnimation : OtherItem
{
    public const string Burst = "coin";

    public override void Init(object args)
    {
        Node.Position = ((SpineCoinAnimationArgs)args).positon.WithZ();
        Node.Require<animalTools>().showPlay(Burst, isLoop: false);
    }
}
