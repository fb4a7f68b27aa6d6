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
    private static bool outlivesDisconnection;

    /// <summary>The window is gone, or the display with it: nothing more can be drawn or read.</summary>
    public static bool IsLost => isLost;

    /// <summary>The connection to the display is gone too, so that the window library must not be asked anything more.</summary>
    public static bool IsDisconnected { get; private set; }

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
            try
            {
                XSetIOErrorExitHandler(display, &AfterDisconnected, 0);
                outlivesDisconnection = true;
            }
            catch (EntryPointNotFoundException)
            {
                // An Xlib older than 1.7 ends the process after any handler, so the game is ended from the handler.
                outlivesDisconnection = false;
            }

            hookedDisplay = display;
        }

        // These two serve every display. Set again, the error handler would come to pass errors on to itself.
        if (xlibOnError is null)
        {
            xlibOnError = XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnDisconnected);
        }

        isLost = IsDisconnected = false;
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

    /// <summary>Xlib's own handler here would say that the connection broke, and end the process.</summary>
    [UnmanagedCallersOnly]
    private static int OnDisconnected(nint display)
    {
        isLost = IsDisconnected = true;
        if (!outlivesDisconnection)
        {
            Log.Guard(() =>
            {
                MainLoop.RequestClose();
                MainLoop.Quit();
            });
        }

        return 0;
    }

    /// <summary>Returning, instead of ending the process, leaves Xlib with a display that takes every later call and does nothing.</summary>
    [UnmanagedCallersOnly]
    private static void AfterDisconnected(nint display, nint data)
    {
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

    [DllImport("libX11.so.6")]
    private static extern void XSetIOErrorExitHandler(nint display, delegate* unmanaged<nint, nint, void> handler, nint data);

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
