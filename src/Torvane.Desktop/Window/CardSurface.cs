using SkiaSharp;

namespace Torvane.Desktop;

/// <summary>Skia on the graphics card, drawing into the texture that keeps the frame.</summary>
internal sealed class CardSurface : WindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlTexture2D = 0x0DE1;

    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private GRBackendTexture? keptTexture;
    private SKSurface? kept;
    private bool isFresh;

    public CardSurface()
    {
        context = GRContext.CreateGl() ?? throw new StartupException(NativeWindow.NoGl);
    }

    public override void Present()
    {
        var (width, height) = WindowSize();

        // The window library sets GL state of its own, on a resize for one.
        context.ResetContext();
        if (surface is null || target!.Width != width || target.Height != height)
        {
            Release();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new StartupException(NativeWindow.NoGl);
            context.SetResourceCacheLimit(Renderer.MemoryBudget(width, height));
            Keep(width, height);
            Renderer.WarmUp(surface.Canvas);
            context.Flush();
            isFresh = true;
        }

        // The first frame on a new picture draws it whole; each one after that only what changed.
        Renderer.Draw(kept!.Canvas, width, height, Patience, keeps: !isFresh);
        isFresh = false;
        context.Flush();
        Show(width, height, isTopFirst: false);
    }

    protected override void Dispose(bool disposing)
    {
        Release();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>Makes the picture that keeps the frame, the texture on which Skia draws.</summary>
    private void Keep(int width, int height)
    {
        MakeTexture(width, height);
        context.ResetContext();
        keptTexture = new GRBackendTexture(width, height, false, new GRGlTextureInfo(GlTexture2D, Texture, GlRgba8));
        kept = SKSurface.Create(context, keptTexture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new StartupException(NativeWindow.NoGl);
    }

    private void Release()
    {
        kept?.Dispose();
        keptTexture?.Dispose();
        ReleaseTexture();
        (kept, keptTexture) = (null, null);
        surface?.Dispose();
        target?.Dispose();
    }
}
