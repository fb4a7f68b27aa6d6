using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>
/// Puts parts of a picture in memory straight into the game's X11 window, on the window library's own connection. A graphics driver
/// that draws on the processor would otherwise copy the whole picture once more, into its framebuffer, on all of its threads, for
/// every frame; this sends only what changed. Whatever the server asks to have drawn again (a window that was covered, say) is noted
/// as <see cref="IsExposed"/>.
/// </summary>
/// <remarks>
/// Where the server runs on this machine, the picture lies in memory that the server shares (<see cref="Share"/>), so that a part of
/// it is put by naming it, not by sending its pixels down the connection: for a match, whose every frame changes all of the window,
/// that took most of a millisecond a frame. The server then reads the pixels after the call, and the picture is drawn on again only
/// once it has (<see cref="WaitUntilRead"/>).
/// </remarks>
internal sealed unsafe class X11Picture : IDisposable
{
    private const int Expose = 12;
    private const int ZPixmap = 2;
    private const int LeastSignificantFirst = 0;
    private const int PixelBits = 32;
    private const long AnyPropertyType = 0;
    private const uint Red = 0xFF0000, Green = 0xFF00, Blue = 0xFF;
    private const int Private = 0, Create = 0x200, OwnerOnly = 0x180, RemoveId = 0;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    private static nint hookedDisplay;
    private static volatile bool isExposed;
    private static bool hasFailed;

    private readonly nint display;
    private readonly nint window;
    private readonly nint context;
    private readonly nint visual;
    private readonly int depth;
    private XImage* image;
    private ShmSegment* segment;
    private bool isUnread;
    private bool isAttached;

    private X11Picture(nint display, nint window, nint visual, int depth)
    {
        (this.display, this.window, this.visual, this.depth) = (display, window, visual, depth);
        context = XCreateGC(display, window, 0, 0);
    }

    /// <summary>Whether the server has asked for some of the window to be drawn again since the last <see cref="Put"/> of all of it.</summary>
    public static bool IsExposed => isExposed;

    /// <summary>
    /// The window of the current GL context, where it is an X11 one whose pixels are laid out as Skia's in memory (blue, green, red and
    /// a spare byte, in that order); otherwise null.
    /// </summary>
    public static X11Picture? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
        {
            return null;
        }

        // Another program's window may go while the tree is walked, and a question about it is then answered with an error, which
        // Xlib's own handler would end the process for.
        var before = XSetErrorHandler(&OnError);
        var window = OwnWindow(display, XDefaultRootWindow(display), XInternAtom(display, "_NET_WM_PID", 1));
        XSetErrorHandler(before);
        XWindowAttributes attributes;
        if (window == 0 || XGetWindowAttributes(display, window, &attributes) == 0 || attributes.Depth is not (24 or 32)
            || XImageByteOrder(display) != LeastSignificantFirst || attributes.Visual == null
            || (attributes.Visual->RedMask, attributes.Visual->GreenMask, attributes.Visual->BlueMask) != (Red, Green, Blue))
        {
            return null;
        }

        if (hookedDisplay != display)
        {
            decode = XESetWireToEvent(display, Expose, &OnExposed);
            hookedDisplay = display;
        }

        return new X11Picture(display, window, (nint)attributes.Visual, attributes.Depth);
    }

    /// <summary>
    /// Takes a picture of the window's size, whose pixels stay where they are, to put parts of. Returns false where the server would
    /// want its pixels laid out otherwise.
    /// </summary>
    public bool Take(byte* pixels, int width, int height)
    {
        Forget();
        image = XCreateImage(display, visual, (uint)depth, ZPixmap, 0, pixels, (uint)width, (uint)height, PixelBits, width * sizeof(uint));
        return IsLaidOut(width);
    }

    /// <summary>
    /// Makes a picture of the window's size in memory that the server shares, and returns its pixels, which stay this picture's; null
    /// where the server cannot share memory with this process (it runs elsewhere, say), or would want the pixels laid out otherwise.
    /// </summary>
    public byte* Share(int width, int height)
    {
        Forget();
        try
        {
            if (XShmQueryExtension(display) == 0)
            {
                return null;
            }

            segment = (ShmSegment*)NativeMemory.AllocZeroed((nuint)sizeof(ShmSegment));
            segment->Id = -1;
            image = XShmCreateImage(display, visual, (uint)depth, ZPixmap, null, segment, (uint)width, (uint)height);
            if (!IsLaidOut(width) || (segment->Id = shmget(Private, (nuint)(image->BytesPerLine * height), Create | OwnerOnly)) < 0)
            {
                Forget();
                return null;
            }

            segment->Address = shmat(segment->Id, null, 0);
            if (segment->Address == (byte*)-1)
            {
                segment->Address = null;
                Forget();
                return null;
            }

            image->Data = segment->Address;
            segment->ReadOnly = 1;

            // A server that cannot reach the memory answers with an error, which Xlib's own handler would end the process for.
            var before = XSetErrorHandler(&OnError);
            hasFailed = false;
            var attached = XShmAttach(display, segment);
            XSync(display, 0);
            XSetErrorHandler(before);
            if (attached == 0 || hasFailed)
            {
                Forget();
                return null;
            }

            isAttached = true;

            // Marked for removal now, it goes once both this process and the server have let go of it, however either ends.
            shmctl(segment->Id, RemoveId, null);
            return segment->Address;
        }
        catch (DllNotFoundException)
        {
            Forget();
            return null;
        }
    }
    /// <summary>Puts a rectangle of the picture into the same place of the window.</summary>
    public void Put(int x, int y, int width, int height)
    {
        if (segment != null)
        {
            XShmPutImage(display, window, context, image, x, y, x, y, (uint)width, (uint)height, 0);
            isUnread = true;
        }
        else
        {
            XPutImage(display, window, context, image, x, y, x, y, (uint)width, (uint)height);
        }

        if ((x, y, width, height) == (0, 0, image->Width, image->Height))
        {
            isExposed = false;
        }
    }

    /// <summary>Sends what was put. Xlib has copied it already, unless the picture is shared with the server.</summary>
    public void Flush() => XFlush(display);

    /// <summary>Waits until the server has read what was put of a shared picture, which may then be drawn on again.</summary>
    public void WaitUntilRead()
    {
        if (isUnread)
        {
            XSync(display, 0);
            isUnread = false;
        }
    }

    public void Dispose()
    {
        Forget();
        XFreeGC(display, context);
    }

    private void Forget()
    {
        WaitUntilRead();
        if (image != null)
        {
            // The pixels are the picture's or the shared memory's, not the image's to free.
            image->Data = null;
            XFree((nint)image);
            image = null;
        }

        if (segment != null)
        {
            if (isAttached)
            {
                XShmDetach(display, segment);
                XSync(display, 0);
                isAttached = false;
            }

            if (segment->Address != null)
            {
                shmdt(segment->Address);
            }

            if (segment->Id >= 0)
            {
                shmctl(segment->Id, RemoveId, null);
            }

            NativeMemory.Free(segment);
            segment = null;
        }
    }

    private bool IsLaidOut(int width) => image != null && image->BitsPerPixel == PixelBits && image->BytesPerLine == width * sizeof(uint);

    /// <summary>The window that the process has put its id on: the window library's, as this process opens no other.</summary>
    private static nint OwnWindow(nint display, nint parent, nint processId)
    {
        if (processId == 0 || XQueryTree(display, parent, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (XGetWindowProperty(display, children[i], processId, 0, 1, 0, AnyPropertyType, out _, out _, out var items, out _, out var data) == 0
                    && data != null)
                {
                    var id = items > 0 ? *(nint*)data : 0;
                    XFree((nint)data);
                    if (id == Environment.ProcessId)
                    {
                        return children[i];
                    }
                }

                if (OwnWindow(display, children[i], processId) is not 0 and var found)
                {
                    return found;
                }
            }

            return 0;
        }
        finally
        {
            if (children != null)
            {
                XFree((nint)children);
            }
        }
    }

    [UnmanagedCallersOnly]
    private static int OnExposed(nint display, nint decoded, WireEvent* wire)
    {
        isExposed = true;
        return decode(display, decoded, wire);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        hasFailed = true;
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(
        nint display, nint window, nint property, long offset, long length, int delete, long type, out nint actualType, out int actualFormat,
        out ulong items, out ulong bytesAfter, out byte* data);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowAttributes(nint display, nint window, XWindowAttributes* attributes);

    [DllImport("libX11.so.6")]
    private static extern int XImageByteOrder(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateGC(nint display, nint drawable, ulong mask, nint values);

    [DllImport("libX11.so.6")]
    private static extern int XFreeGC(nint display, nint context);

    [DllImport("libX11.so.6")]
    private static extern XImage* XCreateImage(
        nint display, nint visual, uint depth, int format, int offset, byte* data, uint width, uint height, int pad, int bytesPerLine);

    [DllImport("libX11.so.6")]
    private static extern int XPutImage(
        nint display, nint drawable, nint context, XImage* image, int fromX, int fromY, int toX, int toY, uint width, uint height);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport("libXext.so.6")]
    private static extern int XShmQueryExtension(nint display);

    [DllImport("libXext.so.6")]
    private static extern XImage* XShmCreateImage(
        nint display, nint visual, uint depth, int format, byte* data, ShmSegment* segment, uint width, uint height);

    [DllImport("libXext.so.6")]
    private static extern int XShmAttach(nint display, ShmSegment* segment);

    [DllImport("libXext.so.6")]
    private static extern int XShmDetach(nint display, ShmSegment* segment);

    [DllImport("libXext.so.6")]
    private static extern int XShmPutImage(
        nint display, nint drawable, nint context, XImage* image, int fromX, int fromY, int toX, int toY, uint width, uint height, int sendEvent);

    [DllImport("libc")]
    private static extern int shmget(int key, nuint size, int flags);

    [DllImport("libc")]
    private static extern byte* shmat(int id, byte* address, int flags);

    [DllImport("libc")]
    private static extern int shmdt(byte* address);

    [DllImport("libc")]
    private static extern int shmctl(int id, int command, void* buffer);

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    /// <summary>The first fields of Xlib's image, as far as they are read or written here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    /// <summary>The extension's record of a piece of memory shared with the server.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ShmSegment
    {
        public nint Segment;
        public int Id;
        public byte* Address;
        public int ReadOnly;
    }

    /// <summary>Xlib's visual, as far as its colour masks.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Visual
    {
        public nint ExtensionData;
        public nint Id;
        public int Class;
        public nuint RedMask, GreenMask, BlueMask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public Visual* Visual;
        public nint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;
    }
}
