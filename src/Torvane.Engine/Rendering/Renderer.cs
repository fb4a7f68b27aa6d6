using SkiaSharp;

namespace Torvane.Engine;

/// <summary>Draws the screen. The same code serves the window's GL surface and a picture in memory.</summary>
public static class Renderer
{
    /// <summary>The picture before a new scene is a loading screen, which may stand still until the scene's art is all there.</summary>
    private static readonly TimeSpan ArrivalPatience = TimeSpan.FromSeconds(3);

    private static Painter Painter => Device.Painter;
    private static readonly List<(SortingGroup Group, Matrix3x2 ParentMatrix, Shade Shade)> Deferred = [];

    /// <summary>Where the screen lies in a window of that size, in the window's pixels from its top left.</summary>
    public static Rect Letterbox(int width, int height)
    {
        var scale = MathF.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        var size = Screen.Size * scale;
        return new Rect(MathF.Round((width - size.X) / 2), MathF.Round((height - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>How many bytes of prepared art are kept now, counted as <see cref="MemoryBudget"/> counts them.</summary>
    public static long PreparedBytes => RasterCache.Bytes + RasterCache.PageBytes;

    /// <summary>
    /// Whether what stays still from frame to frame is drawn from pictures kept of it, which looks the same and costs a fraction. Off,
    /// every frame is drawn anew from its sprites.
    /// </summary>
    public static bool UsesLayers { get; set; } = true;

    /// <summary>How many bytes the pictures of what stays still take now.</summary>
    public static long LayerBytes => Painter.LayerBytes;

    /// <summary>How many of the last frame's drawing commands were drawn from pictures of what stayed still.</summary>
    public static int CommandsFromLayers => Painter.CommandsFromLayers;

    /// <summary>
    /// Whether a frame on a canvas that keeps its pixels is drawn only where something changed since the last. Off, every frame is
    /// drawn whole.
    /// </summary>
    public static bool UsesDamage { get; set; } = true;

    /// <summary>
    /// Whether small prepared pictures are drawn from a few large ones that hold them side by side, so that the graphics driver draws
    /// a run of them at once. Off, each is drawn from a picture of its own.
    /// </summary>
    public static bool UsesAtlas { get; set; } = true;

    /// <summary>
    /// Whether a turned picture drawn on pixels in memory is drawn by <see cref="TurnedDraw"/>, at a third of what Skia's general path
    /// costs, to within a few steps of each channel. Off, Skia draws it.
    /// </summary>
    public static bool TurnsItself { get; set; } = true;

    /// <summary>
    /// Whether each frame is drawn once more, whole and with none of the shortcuts (damage, layers, bands, atlas), on a canvas of its
    /// own of the same kind, and compared pixel for pixel with what the shortcuts put down (<see cref="LastCheck"/>). That doubles
    /// what a frame costs; it is for tests and for trying a change to the drawing.
    /// </summary>
    public static bool Verifies { get; set; }

    /// <summary>How the last frame compared with the same frame drawn whole, where <see cref="Verifies"/>; otherwise null.</summary>
    public static FrameDifference? LastCheck => Painter.LastCheck;

    /// <summary>The share of the screen's pixels that the last frame drew anew; the rest it kept from the frame before.</summary>
    public static float RedrawnShare => Painter.RedrawnShare;

    /// <summary>
    /// The rectangles of the canvas's pixels that the last frame drew anew, which do not overlap; null where it drew the whole canvas.
    /// What lies outside them is as the frame before left it.
    /// </summary>
    public static IReadOnlyList<SKRectI>? Redrawn => Painter.Redrawn;

    /// <summary>How many bytes of prepared art are kept for a window of that size.</summary>
    public static long MemoryBudget(int width, int height)
    {
        const int Screenfuls = 14;
        var size = Vector2.Max(Letterbox(width, height).Size, Screen.Size / 2);
        return (long)(size.X * size.Y) * sizeof(uint) * Screenfuls;
    }

    /// <summary>
    /// Draws a frame. With a <paramref name="patience"/>, new art that takes longer than that to prepare is left out and appears in a
    /// later frame, so that opening a rich screen never stalls the window. A canvas that <paramref name="keeps"/> what the last frame
    /// drawn with it left on it is drawn again only where something changed, except during a scene change.
    /// </summary>
    public static void Draw(SKCanvas canvas, int width, int height, TimeSpan? patience = null, bool keeps = false) =>
        Draw(canvas, width, height, patience, keeps, bands: null);

    /// <summary>As <see cref="Draw(SKCanvas, int, int, TimeSpan?, bool)"/>, painted by <paramref name="bands"/>, whose canvas it is.</summary>
    internal static void Draw(SKCanvas canvas, int width, int height, TimeSpan? patience, bool keeps, Bands? bands)
    {
        RasterCache.BeginFrame(patience is not null && Scenes.IsChanging ? ArrivalPatience : patience);
        var area = Letterbox(width, height);
        var scale = area.Width / Screen.Width;
        var screenToDevice = new Matrix3x2(scale, 0, 0, -scale, area.X, area.Max.Y);
        Layout.Settle();
        Painter.Begin(area, screenToDevice);
        foreach (var layer in ScreenLayer.InDrawOrder())
        {
            (Painter.Matrix, Painter.Shade) = (screenToDevice, Shade.Plain);
            if (layer is Camera { Target: null } camera)
            {
                DrawView(camera, camera.Viewport);
            }
            else if (layer is Canvas)
            {
                DrawSorted(layer.Node, Screen.WorldToScreen * screenToDevice);
            }
        }

        (Painter.Matrix, Painter.Shade) = (screenToDevice, Shade.Plain);
        DebugLines.Paint(Painter);
        RasterCache.BeginDrawing(canvas, MemoryBudget(width, height));
        Painter.Flush(canvas, UsesLayers, keeps && UsesDamage && !Scenes.IsChanging, bands);
        RasterCache.EndFrame(MemoryBudget(width, height));
    }

    /// <summary>
    /// Uses each way of drawing once, so that the graphics driver compiles its programs now and not in the middle of play.
    /// </summary>
    public static void WarmUp(SKCanvas canvas)
    {
        var (area, dot) = (new Rect(0, 0, 32, 32), new BoxSprite(new BoxStyle(Color.White, Color.White, 8)));
        RasterCache.BeginFrame(null);
        Painter.Begin(area, Matrix3x2.Identity);
        foreach (var radius in (float[])[0, 12])
        {
            Painter.PushClip(area.Inflate(-2), radius);
            foreach (var color in (Color[])[Color.White, Color.White.WithAlpha(0.5f), Color.Red, Color.Red.WithAlpha(0.5f)])
            {
                Painter.Draw(dot, area, color);
                Painter.Draw(dot, area, color, Matrix3x2.CreateRotation(0.1f));
                Painter.Fill(area, color);
            }

            Painter.PopClip();
        }

        Painter.Flush(canvas);
    }

    /// <summary>The screen as a PNG file's bytes.</summary>
    public static byte[] Capture(int width = Screen.Width / 2)
    {
        var height = width * Screen.Height / Screen.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Draws what a camera sees into a rectangle of the painter's current space.</summary>
    internal static void DrawView(Camera? camera, Rect into)
    {
        if (camera is not { IsRunning: true, Subject.ActiveInHierarchy: true })
        {
            return;
        }

        var (matrix, shade, owner) = (Painter.Matrix, Painter.Shade, Painter.Owner);
        Painter.Owner = camera.Node;
        Painter.PushClip(into);
        Painter.Fill(into, camera.Background);
        DrawSorted(camera.Subject, camera.WorldTo(into) * matrix);
        (Painter.Matrix, Painter.Shade, Painter.Owner) = (matrix, shade, camera.Node);
        Painter.PopClip();
        Painter.Owner = owner;
    }

    /// <summary>Draws a subtree in sibling order, and then its sorting groups from the lowest order up.</summary>
    private static void DrawSorted(Node root, Matrix3x2 worldToDevice)
    {
        var first = Deferred.Count;
        DrawTree(root, root.Parent?.Rect ?? default, (root.Parent?.WorldMatrix ?? Matrix3x2.Identity) * worldToDevice, Painter.Shade, root);
        while (Deferred.Count > first)
        {
            var lowest = first;
            for (var i = first + 1; i < Deferred.Count; i++)
            {
                lowest = Deferred[i].Group.Order < Deferred[lowest].Group.Order ? i : lowest;
            }

            var (group, parentMatrix, shade) = Deferred[lowest];
            Deferred.RemoveAt(lowest);
            DrawTree(group.Node, group.Node.Parent!.Rect, parentMatrix, shade, group.Node);
        }
    }

    private static void DrawTree(Node node, Rect parentRect, Matrix3x2 parentMatrix, Shade shade, Node top)
    {
        var rect = node.RectWithin(parentRect);
        var matrix = node.LocalMatrix(parentRect) * parentMatrix;
        var inherited = shade;
        RectMask? clip = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Canvas when node != top:
                    return;
                case SortingGroup group when node != top:
                    Deferred.Add((group, parentMatrix, inherited));
                    return;
                case CanvasGroup group:
                    shade = shade with
                    {
                        Alpha = shade.Alpha * MathEx.Clamp01(group.Alpha),
                        IsGrey = group.IsGrey || (shade.IsGrey && !group.KeepsColour),
                    };
                    break;
                case Control control:
                    control.ApplyFeedback(rect, ref matrix, ref shade);
                    break;
                case RectMask found:
                    clip = found;
                    break;
            }
        }

        if (shade.Alpha > 0)
        {
            DrawGraphics(node, rect, matrix, shade);
            DrawChildren(node, rect, matrix, shade, clip);
        }
    }

    private static void DrawGraphics(Node node, Rect rect, Matrix3x2 matrix, Shade shade)
    {
        Painter.Owner = node;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
            {
                Painter.Matrix = matrix;
                Painter.Shade = graphic.Material is { IsGrey: true } ? shade with { IsGrey = true } : shade;
                graphic.DrawGuarded(Painter, rect);
                if (graphic.Material is { Name: FlowLight.Shader } light)
                {
                    FlowLight.Draw(Painter, graphic, rect, light);
                }
            }
            else if (node.Components[i] is NavGrid { Enabled: true, ShowsGraph: true } grid && DebugLines.AreShown)
            {
                (Painter.Matrix, Painter.Shade) = (matrix, shade);
                grid.DrawGraph(Painter);
            }
        }
    }

    private static void DrawChildren(Node node, Rect rect, Matrix3x2 matrix, Shade shade, RectMask? clip)
    {
        if (clip is not null)
        {
            (Painter.Matrix, Painter.Owner) = (matrix, node);
            Painter.PushClip(rect, clip.Radius);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                DrawTree(node.Children[i], rect, matrix, shade, node);
            }
        }

        if (clip is not null)
        {
            Painter.Owner = node;
            Painter.PopClip();
        }
    }

    /// <summary>
    /// The painter and the pictures that it keeps on the canvas's device, which outlive a simulated restart as the window does. Left to
    /// the collector, a picture on a graphics card would be let go on its thread while the drawing thread uses the card; the painter
    /// lets go of them itself, in the frames that no longer draw them.
    /// </summary>
    [ProcessCache]
    private static class Device
    {
        public static readonly Painter Painter = new();
    }
}
