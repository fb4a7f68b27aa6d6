namespace Torvane;

/// <summary>A pooled item that takes its arguments from the <see cref="Spawner"/>.</summary>
public class OtherItem : ReusbleObject
{
    public override void OnSpawn()
    {
    }

    public override void OnUnspawn()
    {
    }

    public virtual void Init(object args) => Node.LocalPosition = Vector3.Zero;
}
