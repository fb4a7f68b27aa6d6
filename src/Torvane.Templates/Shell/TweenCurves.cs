/*
 * Registers one curve asset for each tween type listed in Register.
 */
namespace Torvane.Templates;

/// <summary>The curves that the tween components load by name.</summary>
internal sealed class TweenCurves : ITemplateSet
{
    public void Register(Catalogue catalogue)
    {
        Add(TweenType.Line, Curve.Of(Ease.Linear));
        Add(TweenType.EasyIn, Curve.Of(Ease.InQuad));
        Add(TweenType.EasyOut, Curve.Of(Ease.OutQuad));
        Add(TweenType.EasyInOut, Curve.Of(Ease.InOutQuad));
        Add(TweenType.OutBack, Curve.Of(Ease.OutBack));
        // Overshoots to 1.2 halfway, dips to 0.95 at 0.8, then settles at 1.
        Add(TweenType.ScaleBack, new Curve((0, 0), (0.5, 1.2, Ease.OutQuad), (0.8, 0.95, Ease.InOutSine), (1, 1, Ease.InOutSine)));

        // The address ends in the enum member's name, so renaming a TweenType member changes it.
        void Add(TweenType type, Curve curve) =>
            catalogue.Asset(TweenAnimationCuveData.Folder + TweenAnimationCuveData.Prefix + type, () => new TweenAnimationCuveData(curve));
    }
}
