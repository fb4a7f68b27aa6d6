namespace Torvane;

/// <summary>What a <see cref="UIBackgroundAdjustor"/> sits on.</summary>
public enum AdjustResourceType
{
    AdjustResourceType_Bg = 0,
    AdjustResourceType_Item = 1,
}
