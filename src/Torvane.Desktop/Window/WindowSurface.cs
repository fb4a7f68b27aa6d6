using Raylib_cs;
using SkiaSharp;

namespace Torvane.Desktop;

/// <summary>A Skia canvas straight onto the window's GL framebuffer, four times as fast as uploading a picture drawn on the CPU.</summary>
internal sealed class WindowSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    /// <summary>How long a frame waits for art that is seen for the first time.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(8);

    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public WindowSurface()
    {
        context = GRContext.CreateGl() ?? throw new StartupException(NativeWindow.NoGl);
    }

    /// <summary>Draws the game and shows the picture.</summary>
    public void Present()
    {
        var (width, height) = (Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

        // The window library sets GL state of its own, on a resize for one.
        context.ResetContext();
        if (surface is null || target!.Width != width || target.Height != height)
        {
            Release();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new StartupException(NativeWindow.NoGl);
            context.SetResourceCacheLimit(Renderer.MemoryBudget(width, height));
            Renderer.WarmUp(surface.Canvas);
            context.Flush();
        }

        Renderer.Draw(surface.Canvas, width, height, Patience);
        context.Flush();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Release();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
    }

    private void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
