namespace Torvane.Graphs;

/// <summary>Something that makes shallow copies of itself.</summary>
public abstract class Copyable<T> : ICloneable
    where T : Copyable<T>
{
    public object Clone() => MemberwiseClone();

    public T CloneEntity() => (T)Clone();
}
