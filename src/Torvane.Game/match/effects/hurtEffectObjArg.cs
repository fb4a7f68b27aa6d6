namespace Torvane;

/// <summary>A hit to show.</summary>
public sealed class hurtEffectObjArg : OtherItemArgs
{
    /// <summary>The damage.</summary>
    public float num;

    public Vector2 pos;
    public campKind camp;
    public entityName entityName;
}
