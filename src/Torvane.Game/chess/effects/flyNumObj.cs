namespace Torvane;

/// <summary>A pooled number that rises from a piece or a seat that has lost health.</summary>
public sealed class flyNumObj : OtherItem
{
    public Node startPos = null!;
    public Node endPos = null!;
    public float flyTime;
    public Color color;
    public Text text = null!;

    public override void Init(object args)
    {
        var number = (flyNumArg)args;
        Node.Position = number.positon.WithZ();
        (text.Value, text.Color) = (number.text, color);
        text.Node.LocalPosition = startPos.LocalPosition;
        text.Node.TweenLocalPosition(endPos.LocalPosition, flyTime).Then(() => ObjectPool.Instance.Unspawn(Node));
    }
}
