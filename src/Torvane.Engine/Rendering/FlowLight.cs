using SkiaSharp;

namespace Torvane.Engine;

/// <summary>The shimmer of a material named <see cref="Shader"/>: bands of light that cross a graphic, inside its shape.</summary>
public static class FlowLight
{
    public const string Shader = "UI/Unlit/AddFlowTex";

    /// <summary>The picture of one band; without it, a soft stripe.</summary>
    public const string Picture = "_FlowTex";
    public const string Tint = "_FlowlightColor";

    /// <summary>At 1, a band reaches the place of the next one in four seconds.</summary>
    public const string Speed = "_MoveSpeed";

    /// <summary>How many bands there are across, and how often their picture repeats upwards.</summary>
    public const string Tiling = "_Tiling";

    /// <summary>How far a band leans to the right for each unit of its height.</summary>
    public const string Lean = "_AmScale";

    /// <summary>A band's width, as a share of the distance between two.</summary>
    public const string Width = "_Width";

    private const double SecondsPerPass = 4;

    private static readonly Sprite Stripe = Sprite.FromSvg("Stripe", """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <linearGradient id="glow">
            <stop offset="0.25" stop-color="#fff" stop-opacity="0"/>
            <stop offset="0.5" stop-color="#fff"/>
            <stop offset="0.75" stop-color="#fff" stop-opacity="0"/>
          </linearGradient>
          <rect width="64" height="64" fill="url(#glow)"/>
        </svg>
        """);

    internal static void Draw(Painter painter, Graphic graphic, Rect rect, Material material)
    {
        painter.PushLayer(rect, SKBlendMode.Plus);
        DrawBands(painter, rect, material);
        painter.PushLayer(rect, SKBlendMode.DstIn);
        graphic.DrawGuarded(painter, rect);
        painter.PopClip();
        painter.PopClip();
    }

    private static void DrawBands(Painter painter, Rect rect, Material material)
    {
        var (tiling, tint) = (material.GetVector(Tiling), material.GetVector(Tint));
        var counts = Vector2.Max(new Vector2(tiling.X, tiling.Y), Vector2.One);
        var pitch = rect.Size / counts;
        var size = pitch with { X = pitch.X * material.GetFloat(Width) };
        var travelled = (float)(Time.Now * material.GetFloat(Speed) / SecondsPerPass % 1);
        var lean = Matrix3x2.CreateSkew(MathF.Atan(material.GetFloat(Lean)), 0, rect.Center);
        for (var row = 0; row < counts.Y; row++)
        {
            for (var column = -1; column <= counts.X + 1; column++)
            {
                var band = Rect.Around(rect.Min + (pitch * new Vector2(column + travelled, row + 0.5f)), size);
                painter.Draw(material.GetSprite(Picture) ?? Stripe, band, new Color(tint.X, tint.Y, tint.Z, tint.W), lean);
            }
        }
    }
}
