namespace Torvane.Engine;

/// <summary>Tweens of colour, opacity and fill. Each starts from the value that its target has when the tween begins.</summary>
public static class GraphicTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        new ValueTween<Color>(graphic, seconds, () => graphic.Color, (from, share) => graphic.Color = Color.Lerp(from, to, share));

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        NodeTweens.Number(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        NodeTweens.Number(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        NodeTweens.Number(image, () => image.FillAmount, fill => image.FillAmount = fill, to, seconds);
}
