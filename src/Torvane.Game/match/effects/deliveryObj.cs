namespace Torvane;

/// <summary>A teleport. The unit moves only when the animation has ended.</summary>
public sealed class deliveryObj : OtherItem
{
    public deliveryEffect animalObj = null!;

    private deliveryObjArg? arg;

    public override void Init(object args)
    {
        arg = (deliveryObjArg)args;
        Node.Position = arg.pos.WithZ();
        animalObj.Play(this);
    }

    public void playEnd() => arg?.en.Node.Position = arg.endPos.WithZ();
}
