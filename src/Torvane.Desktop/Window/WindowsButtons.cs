using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>
/// On Windows this hears every press and release of the left button as its message reaches the window, for the reason that
/// <see cref="X11Buttons"/> gives: the window library would miss a click that starts and ends between two frames. It stands in
/// front of the library's own message procedure and hands every message on to it.
/// </summary>
internal static unsafe class WindowsButtons
{
    private const int MessageProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;
    private const uint LeftButtonDoubleClick = 0x0203;

    private static Action<bool, Vector2>? listener;
    private static nint libraryProcedure;

    /// <summary>Reports each edge of the left button (down, position in the window). False where the window is not a Windows one.</summary>
    public static bool TryListen(Action<bool, Vector2> onEdge)
    {
        if (!OperatingSystem.IsWindows() || (nint)Raylib.GetWindowHandle() is not (not 0 and var window))
        {
            return false;
        }

        listener = onEdge;
        var procedure = (nint)(delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint>)&Overhear;
        libraryProcedure = Environment.Is64BitProcess
            ? SetWindowLongPtrW(window, MessageProcedure, procedure)
            : SetWindowLongW(window, MessageProcedure, (int)procedure);
        return libraryProcedure != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Overhear(nint window, uint message, nuint wParam, nint lParam)
    {
        // The second press of a double click comes as a message of its own where the window asks for those.
        if (message is LeftButtonDown or LeftButtonUp or LeftButtonDoubleClick)
        {
            // The low and high words hold the signed position in the window's client area.
            listener!(message != LeftButtonUp, new Vector2((short)lParam, (short)(lParam >> 16)));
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
