using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>
/// What the window draws on: a picture that keeps the frame, on which each frame draws only what changed. With a graphics card, Skia
/// draws on a texture on the card, which is copied into the window's framebuffer and shown (<see cref="CardSurface"/>). Where the GL
/// driver draws on the processor itself, Skia draws on a picture in memory, and only what changed goes into the window
/// (<see cref="RasterSurface"/>): measured in a club under such a driver, that takes a third of the processor time, as the driver spends
/// about 4 ms of it on all its threads for every copy between framebuffers, however small.
/// </summary>
internal abstract class WindowSurface : IDisposable
{
    /// <summary>Names <c>card</c> or <c>memory</c> to choose the way of drawing, whatever the driver.</summary>
    public const string ChoiceVariable = "TORVANE_DRAWING";

    /// <summary>How long a frame waits for art that is seen for the first time.</summary>
    protected static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(8);

    private const uint GlReadFramebuffer = 0x8CA8;
    private const uint GlDrawFramebuffer = 0x8CA9;
    private const int GlColorBufferBit = 0x4000;

    /// <summary>Parts of the names that drivers which draw on the processor give themselves.</summary>
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render"];

    private uint framebuffer;

    /// <summary>The texture that keeps the frame.</summary>
    protected uint Texture { get; private set; }

    /// <summary>The way of drawing that suits the driver of the window's context, or the one that <see cref="ChoiceVariable"/> names.</summary>
    public static WindowSurface Open()
    {
        var choice = Environment.GetEnvironmentVariable(ChoiceVariable);
        var inMemory = choice switch
        {
            "memory" => SystemGl.IsLoaded,
            "card" => false,
            _ => IsSoftware(SystemGl.RendererName),
        };
        return inMemory ? new RasterSurface() : new CardSurface();
    }

    /// <summary>Whether a driver of that name draws on the processor.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareDrivers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Draws the game and shows the picture.</summary>
    public abstract void Present();

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected static (int Width, int Height) WindowSize() => (Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    protected virtual void Dispose(bool disposing) => ReleaseTexture();

    /// <summary>Makes the texture that keeps the frame, and a framebuffer of ours that reads it.</summary>
    protected unsafe void MakeTexture(int width, int height)
    {
        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    protected void ReleaseTexture()
    {
        if (framebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            Rlgl.UnloadTexture(Texture);
            (framebuffer, Texture) = (0, 0);
        }
    }

    /// <summary>
    /// The window's own buffer holds nothing that can be relied on after a swap, so the kept texture is copied into it whole, a copy
    /// between framebuffers that no shader takes part in, and shown. A texture whose first row is the top of the picture is turned over.
    /// </summary>
    protected void Show(int width, int height, bool isTopFirst)
    {
        Rlgl.BindFramebuffer(GlReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        var (top, bottom) = isTopFirst ? (height, 0) : (0, height);
        BlitFramebuffer(0, 0, width, height, 0, top, width, bottom, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlReadFramebuffer, 0);
        Raylib.SwapScreenBuffer();
    }

    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int fromX, int fromY, int toX, int toY, int intoX, int intoY, int untilX, int untilY, int mask);
}
