namespace Torvane;

/// <summary>How a <see cref="UIBackgroundAdjustor"/> is asked to fit the screen.</summary>
public enum AdjustMode
{
    AdjustMode_Scale_Height = 0,
    AdjustMode_Scale_Width = 1,
    AdjustMode_Scale = 2,
    AdjustMode_Size_Height = 3,
    AdjustMode_Size_Width = 4,
    AdjustMode_Size_All = 5,
}
