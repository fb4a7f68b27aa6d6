namespace Torvane;

/// <summary>An arrow from a unit to whatever its target has selected, following both for a while.</summary>
public sealed class arrowObj : OtherItem
{
    /// <summary>The arrow's body, one world unit long, with its pivot at the tail.</summary>
    public SpriteRenderer spr = null!;

    private float totalTime;
    private arrowObjArg? arg;

    public override void Init(object args)
    {
        totalTime = 0;
        arg = (arrowObjArg)args;
        Aim(arg);
    }

    protected override void OnLateFrame()
    {
        if (arg is null)
        {
            return;
        }

        totalTime += Time.Delta;
        if (totalTime < arg.showTime)
        {
            Aim(arg);
            return;
        }

        arg = null;
        ObjectPool.Instance.Unspawn(Node);
    }

    private void Aim(arrowObjArg ends)
    {
        var way = (ends.enemy.Target ?? ends.enemy).Place - ends.my.Place;
        spr.Node.LocalScale = Vector3.One with { X = way.Length() };
        spr.Node.LocalAngle = MathF.Atan2(way.Y, way.X) * MathEx.RadiansToDegrees;
    }
}
