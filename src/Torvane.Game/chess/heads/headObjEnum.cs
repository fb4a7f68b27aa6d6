namespace Torvane;

/// <summary>How a <see cref="headObj"/> answers touches.</summary>
public enum headObjEnum
{
    none,

    /// <summary>A slot that pieces are dropped on.</summary>
    plus,
    onlyLong,
    longAndDrag,
}
