using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvane.Desktop;

/// <summary>
/// Skia on the processor, drawing on a picture in memory that keeps the frame. What a frame drew anew goes straight into an X11
/// window (<see cref="X11Picture"/>), from memory shared with its server where it can, or else into the texture that is copied into the window's framebuffer. A driver without a graphics
/// card pays for each of its draws with a pass of all its threads, while a picture drawn here costs what its pixels cost, shared among
/// the processors where much of it changed (<see cref="Bands"/>).
/// </summary>
internal sealed unsafe class RasterSurface : WindowSurface
{
    private readonly X11Picture? window = X11Picture.TryOpen();
    private Bands? bands;
    private byte* pixels;
    private (int Width, int Height) size;
    private bool isPut;

    /// <summary>Whether the pixels lie in memory shared with the X server, and are the window's to let go of.</summary>
    private bool isShared;

    public override void Present()
    {
        var (width, height) = WindowSize();
        var isFresh = bands is null || size != (width, height);
        if (isFresh)
        {
            Release();
            size = (width, height);
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            var inShared = window is null ? null : window.Share(width, height);
            isShared = inShared != null;
            pixels = isShared ? inShared : (byte*)NativeMemory.AllocZeroed((nuint)info.BytesSize64);
            bands = new Bands(info, (IntPtr)pixels, info.RowBytes, Bands.Spare);
            isPut = isShared || (window?.Take(pixels, width, height) ?? false);
            if (!isPut)
            {
                MakeTexture(width, height);
                SystemGl.Allocate(Texture, width, height);
            }
        }

        // The first frame on a new picture draws it whole; each one after that only what changed, once the server has read the last.
        window?.WaitUntilRead();
        bands!.Draw(Patience, keeps: !isFresh);
        var areas = Renderer.Redrawn;
        if (isPut)
        {
            if (areas is null || X11Picture.IsExposed)
            {
                window!.Put(0, 0, width, height);
            }
            else
            {
                foreach (var area in areas)
                {
                    window!.Put(area.Left, area.Top, area.Width, area.Height);
                }
            }

            window!.Flush();
            return;
        }

        foreach (var area in areas ?? [new SKRectI(0, 0, width, height)])
        {
            SystemGl.Upload(Texture, pixels, width, area.Left, area.Top, area.Width, area.Height);
        }

        Show(width, height, isTopFirst: true);
    }

    protected override void Dispose(bool disposing)
    {
        Release();
        window?.Dispose();
        base.Dispose(disposing);
    }

    private void Release()
    {
        bands?.Dispose();
        bands = null;
        ReleaseTexture();
        if (!isShared)
        {
            NativeMemory.Free(pixels);
        }

        pixels = null;
    }
}
