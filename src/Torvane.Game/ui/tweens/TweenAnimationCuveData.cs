namespace Torvane;

/// <summary>A named curve over a progress of 0 to 1, as a built-in data asset.</summary>
public sealed class TweenAnimationCuveData(Curve curve)
{
    public const string Folder = "TweenAnimationData/";
    public const string Prefix = "TweenAnimationData_";

    public readonly Curve mAnimationCurve = curve;

    public float GetValueByProgress(float t) => mAnimationCurve.Evaluate(t);
}
