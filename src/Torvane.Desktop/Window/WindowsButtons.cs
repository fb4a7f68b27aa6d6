using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>
/// On Windows this hears every press and release of the left button as its message reaches the window, for the reason that
/// <see cref="X11Buttons"/> gives: the window library would miss a click that starts and ends between two frames. It stands in
/// front of the library's own message procedure and hands every message on to it.
/// </summary>
public static unsafe class WindowsButtons
{
    public const uint LeftButtonDown = 0x0201;
    public const uint LeftButtonUp = 0x0202;
    public const uint LeftButtonDoubleClick = 0x0203;
    public const uint LostFocus = 0x0008;
    public const uint CancelMode = 0x001f;
    public const uint CaptureChanged = 0x0215;

    private const int MessageProcedure = -4;

    private static HeardButton? button;
    private static nint hookedWindow;
    private static nint libraryProcedure;

    /// <summary>Reports each edge of the left button to it. False where the window is not a Windows one.</summary>
    /// <remarks>Called again for the same window, it only changes the listener: the procedure must not come to stand in front of itself.</remarks>
    internal static bool TryListen(HeardButton heard)
    {
        if (!OperatingSystem.IsWindows() || (nint)Raylib.GetWindowHandle() is not (not 0 and var window))
        {
            return false;
        }

        button = heard;
        if (hookedWindow == window)
        {
            return true;
        }

        var procedure = (nint)(delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint>)&Overhear;
        libraryProcedure = Environment.Is64BitProcess
            ? SetWindowLongPtrW(window, MessageProcedure, procedure)
            : SetWindowLongW(window, MessageProcedure, (int)procedure);
        hookedWindow = libraryProcedure != 0 ? window : 0;
        return libraryProcedure != 0;
    }

    /// <summary>Tells the button what a message of the window means for it.</summary>
    public static void Hear(HeardButton heard, uint message, nint lParam)
    {
        switch (message)
        {
            // The second press of a double click comes as a message of its own where the window asks for those. The low and high
            // words hold the signed position in the window's client area.
            case LeftButtonDown or LeftButtonUp or LeftButtonDoubleClick:
                heard.Hear(message != LeftButtonUp, new Vector2((short)lParam, (short)(lParam >> 16)));
                break;

            // Alt-Tab, or another window taking the mouse, while the button is held: its release goes to someone else.
            case LostFocus or CancelMode or CaptureChanged:
                heard.Lose();
                break;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Overhear(nint window, uint message, nuint wParam, nint lParam)
    {
        if (button is { } heard)
        {
            Hear(heard, message, lParam);
        }

        return CallWindowProcW(libraryProcedure, window, message, wParam, lParam);
    }

    [DllImport("user32.dll")]
    private static extern nint SetWindowLongPtrW(nint window, int index, nint value);

    /// <summary>A 32-bit process has only this form.</summary>
    [DllImport("user32.dll")]
    private static extern int SetWindowLongW(nint window, int index, int value);

    [DllImport("user32.dll")]
    private static extern nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
