namespace Torvane;

/// <summary>Whether a looping list fits its column count to the viewport or keeps the authored one.</summary>
public enum AdapationType
{
    ModifyColumns,
    ModifyColumnsCenter,
    FixedColumns,
    FixedColumnsCenter,
}
