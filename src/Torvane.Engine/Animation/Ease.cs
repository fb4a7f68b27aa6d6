namespace Torvane.Engine;

/// <summary>How a change is paced: "In" starts gently, "Out" ends gently, "InOut" does both.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the old value and jumps at the end.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
