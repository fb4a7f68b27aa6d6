using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Torvane.Desktop;

/// <summary>
/// A Skia canvas on the graphics card, four times as fast as uploading a picture drawn on the CPU. The frame is kept in a picture of
/// its own, on which each frame draws only what changed, and which is then copied into the window's framebuffer and shown.
/// </summary>
internal sealed class WindowSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlTexture2D = 0x0DE1;
    private const uint GlReadFramebuffer = 0x8CA8;
    private const uint GlDrawFramebuffer = 0x8CA9;
    private const int GlColorBufferBit = 0x4000;

    /// <summary>How long a frame waits for art that is seen for the first time.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(8);

    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private GRBackendTexture? keptTexture;
    private SKSurface? kept;
    private uint texture;
    private uint framebuffer;
    private bool isFresh;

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
            Keep(width, height);
            Renderer.WarmUp(surface.Canvas);
            context.Flush();
            isFresh = true;
        }

        // The first frame on a new picture draws it whole; each one after that only what changed.
        Renderer.Draw(kept!.Canvas, width, height, Patience, keeps: !isFresh);
        isFresh = false;
        context.Flush();

        // The window's own buffer holds nothing that can be relied on after a swap, so the kept picture is copied into it whole, a
        // copy between framebuffers that no shader takes part in.
        Rlgl.BindFramebuffer(GlReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlReadFramebuffer, 0);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Release();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
    }

    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int fromX, int fromY, int toX, int toY, int intoX, int intoY, int untilX, int untilY, int mask);

    /// <summary>Makes the picture that keeps the frame, a texture that Skia draws on and that a framebuffer of ours reads.</summary>
    private unsafe void Keep(int width, int height)
    {
        texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        context.ResetContext();
        keptTexture = new GRBackendTexture(width, height, false, new GRGlTextureInfo(GlTexture2D, texture, GlRgba8));
        kept = SKSurface.Create(context, keptTexture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new StartupException(NativeWindow.NoGl);
    }

    private void Release()
    {
        kept?.Dispose();
        keptTexture?.Dispose();
        if (framebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            Rlgl.UnloadTexture(texture);
            (framebuffer, texture) = (0, 0);
        }

        (kept, keptTexture) = (null, null);
        surface?.Dispose();
        target?.Dispose();
    }
}
