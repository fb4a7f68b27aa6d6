using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>
/// Another program may destroy the window (a window manager's "destroy", xdotool windowclose) or cut the game's connection to the
/// display (xkill). Xlib's answer to either is to end the process on the spot, at the next drawing, with progress since the last commit
/// unsaved. This takes both as a request to close: the game then ends as when the close button is clicked, saving first.
/// </summary>
public static unsafe class X11WindowLoss
{
    private const int DestroyNotify = 17;
    private const byte EventTypeMask = 0x7f;

    private static nint hookedDisplay;
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    private static delegate* unmanaged<nint, nint, int> xlibOnError;
    private static volatile bool isLost;

    /// <summary>The window is gone, or the display with it: nothing more can be drawn or read.</summary>
    public static bool IsLost => isLost;

    /// <summary>Starts watching the window of the current GL context. False where the window is not an X11 one.</summary>
    public static bool TryWatch()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
        {
            return false;
        }

        if (hookedDisplay != display)
        {
            decode = XESetWireToEvent(display, DestroyNotify, &OnDestroyed);
            hookedDisplay = display;
        }

        // These two serve every display. Set again, the error handler would come to pass errors on to itself.
        if (xlibOnError is null)
        {
            xlibOnError = XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnDisconnected);
        }

        isLost = false;
        return true;
    }

    /// <summary>
    /// The window library asks the server for the events of its window's own structure, and the game has that one window, so a
    /// window destroyed with its own notice to itself is the game's window.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnDestroyed(nint display, nint decoded, WireEvent* wire)
    {
        if ((wire->Type & EventTypeMask) == DestroyNotify && wire->Event == wire->Window)
        {
            isLost = true;
        }

        return decode(display, decoded, wire);
    }

    /// <summary>
    /// Once the window is destroyed, what was still on its way to it fails, and so do the window library's last words to it as the
    /// game ends; those errors are expected. Any other error is Xlib's to handle as it always does.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error) => isLost ? 0 : xlibOnError(display, error);

    /// <summary>
    /// Xlib's own handler here would say that the connection broke, and end the process. Neither Xlib nor the GL driver lives on
    /// safely without the connection, so the game is closed and ended from here, before either is asked anything more.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnDisconnected(nint display)
    {
        isLost = true;
        Log.Guard(() =>
        {
            MainLoop.RequestClose();
            MainLoop.Quit();
        });
        Environment.Exit(0);
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    /// <summary>The fields of the protocol's destroy notice that matter here.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(4)]
        public uint Event;

        [FieldOffset(8)]
        public uint Window;
    }
}
