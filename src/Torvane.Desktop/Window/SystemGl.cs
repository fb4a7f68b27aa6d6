using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>
/// The few calls of the system's OpenGL library that the window library leaves out: what the driver is called, and an upload of part
/// of a picture whose rows are longer than the part. They act on the window's context, which must be current.
/// </summary>
internal static unsafe class SystemGl
{
    public const uint Texture2D = 0x0DE1;
    public const uint Bgra = 0x80E1;
    public const int Rgba8 = 0x8058;

    private const uint Renderer = 0x1F01;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;

    private static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private static readonly Calls? Loaded = Load();

    /// <summary>Whether the calls are there; without them there is no <see cref="RendererName"/> and no upload.</summary>
    public static bool IsLoaded => Loaded is not null;

    /// <summary>The name of the driver that draws, such as the graphics card's, or empty when it cannot be told.</summary>
    public static string RendererName => Loaded is { } gl && gl.GetString(Renderer) is var name && name is not null
        ? Marshal.PtrToStringUTF8((IntPtr)name) ?? ""
        : "";

    /// <summary>Gives the bound texture a new store of that size for pixels in blue, green, red, alpha order.</summary>
    public static void Allocate(uint texture, int width, int height)
    {
        var gl = Loaded!;
        gl.BindTexture(Texture2D, texture);
        gl.TexImage2D(Texture2D, 0, Rgba8, width, height, 0, Bgra, UnsignedByte, null);
        gl.BindTexture(Texture2D, 0);
    }

    /// <summary>
    /// Copies a rectangle of a picture in memory, whose rows are <paramref name="rowPixels"/> long, into the same place of the texture.
    /// </summary>
    public static void Upload(uint texture, byte* pixels, int rowPixels, int x, int y, int width, int height)
    {
        var gl = Loaded!;
        gl.BindTexture(Texture2D, texture);
        gl.PixelStorei(UnpackRowLength, rowPixels);
        gl.TexSubImage2D(Texture2D, 0, x, y, width, height, Bgra, UnsignedByte, pixels + (((long)y * rowPixels) + x) * sizeof(uint));
        gl.PixelStorei(UnpackRowLength, 0);
        gl.BindTexture(Texture2D, 0);
    }

    private static Calls? Load()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library)
                && NativeLibrary.TryGetExport(library, "glGetString", out var getString)
                && NativeLibrary.TryGetExport(library, "glBindTexture", out var bindTexture)
                && NativeLibrary.TryGetExport(library, "glPixelStorei", out var pixelStore)
                && NativeLibrary.TryGetExport(library, "glTexImage2D", out var image)
                && NativeLibrary.TryGetExport(library, "glTexSubImage2D", out var subImage))
            {
                return new Calls
                {
                    GetString = (delegate* unmanaged<uint, byte*>)getString,
                    BindTexture = (delegate* unmanaged<uint, uint, void>)bindTexture,
                    PixelStorei = (delegate* unmanaged<uint, int, void>)pixelStore,
                    TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)image,
                    TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)subImage,
                };
            }
        }

        return null;
    }

    private sealed class Calls
    {
        public required delegate* unmanaged<uint, byte*> GetString { get; init; }

        public required delegate* unmanaged<uint, uint, void> BindTexture { get; init; }

        public required delegate* unmanaged<uint, int, void> PixelStorei { get; init; }

        public required delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D { get; init; }

        public required delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D { get; init; }
    }
}
