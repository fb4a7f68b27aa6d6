using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>
/// The window library only reports whether a button is down now, so it misses a click that starts and ends between two frames
/// (a touchpad's tap, or any click during a long frame). On X11 this hears every press and release as it arrives from the server.
/// </summary>
public static unsafe class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const byte EventTypeMask = 0x7f;

    private static HeardButton? button;
    private static nint hookedDisplay;
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    /// <summary>Reports each edge of the left button to it. False where the window is not an X11 one.</summary>
    /// <remarks>Called again for the same display, it only changes the listener: the decoder must not come to call itself.</remarks>
    public static bool TryListen(HeardButton heard)
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
        {
            return false;
        }

        button = heard;
        if (hookedDisplay != display)
        {
            // Xlib decodes both events with the same function.
            decode = XESetWireToEvent(display, ButtonPress, &Overhear);
            XESetWireToEvent(display, ButtonRelease, &Overhear);
            hookedDisplay = display;
        }

        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button == LeftButton && button is { } heard)
        {
            heard.Hear((wire->Type & EventTypeMask) == ButtonPress, new Vector2(wire->X, wire->Y));
        }

        return decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    /// <summary>The fields of the protocol's button event that matter here.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
