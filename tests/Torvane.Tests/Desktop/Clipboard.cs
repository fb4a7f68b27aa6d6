/*
 * Plays the part of a program that has copied text under X11, where the owner of the clipboard
 * keeps the text and hands it over on request. The constructor opens a connection, claims the
 * clipboard and starts a thread; Serve answers requests on that thread until Dispose asks it to
 * stop. The connection passes from one thread to the other and back: the constructor is done with
 * it before the thread starts, and Dispose closes it only after the thread has ended.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Torvane.Tests.DesktopTests;

/// <summary>Text on a display's clipboard, held as a program that copied it would hold it, until disposed.</summary>
internal sealed class Clipboard : IDisposable
{
    private const int SelectionRequest = 30;
    private const int SelectionNotify = 31;
    /// <summary>
    /// Xlib's event union is 24 longs in size, and XNextEvent writes a whole one, so a shorter
    /// array would be overrun.
    /// </summary>
    private const int EventLongs = 24;

    private readonly nint display;
    private readonly Thread server;
    /// <summary>
    /// Written by the disposing thread and read by the server, hence volatile.
    /// </summary>
    private volatile bool isDone;

    public Clipboard(string displayName, string text)
    {
        display = XOpenDisplay(displayName);
        // The window is never shown. It exists because a selection must be owned by a window.
        var window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        var utf8 = XInternAtom(display, "UTF8_STRING", 0);
        _ = XSetSelectionOwner(display, XInternAtom(display, "CLIPBOARD", 0), window, 0);
        // Xlib buffers requests, so without a flush the claim might not have been sent when the
        // constructor returns.
        _ = XFlush(display);
        var bytes = Encoding.UTF8.GetBytes(text);
        server = new Thread(() => Serve(utf8, bytes)) { IsBackground = true };
        server.Start();
    }

    public void Dispose()
    {
        isDone = true;
        // Closing the display while Serve still uses it would pull the connection from under it.
        server.Join();
        _ = XCloseDisplay(display);
    }

    /// <summary>Answers each request for the text as UTF-8, and refuses the other forms.</summary>
    private void Serve(long utf8, byte[] bytes)
    {
        var request = new long[EventLongs];
        while (!isDone)
        {
            // XNextEvent blocks when nothing is queued, and the loop would then not see isDone.
            // Looking first keeps the wait in Dispose to about 10 milliseconds when idle.
            if (XPending(display) == 0)
            {
                Thread.Sleep(10);
                continue;
            }

            _ = XNextEvent(display, request);
            // The type is a 32-bit int in a 64-bit slot, so only the lower half counts.
            if ((int)request[0] != SelectionRequest)
            {
                continue;
            }

            // A request holds its type, serial, sender flag, display, owner, requestor, selection, target, property and time.
            var (requestor, selection, target, property, time) = (request[5], request[6], request[7], request[8], request[9]);
            // A property of 0 tells the requestor that this form is refused.
            var answer = target == utf8 ? property : 0;
            if (answer != 0)
            {
                // Units of 8 bits, mode 0 to replace. The text must be in place before the notice
                // goes out, as the requestor reads it on hearing the notice.
                _ = XChangeProperty(display, requestor, property, utf8, 8, 0, bytes, bytes.Length);
            }

            var notice = new long[EventLongs];
            (notice[0], notice[2], notice[3], notice[4]) = (SelectionNotify, 1, display, requestor);
            (notice[5], notice[6], notice[7], notice[8]) = (selection, target, answer, time);
            // With an empty mask the event goes to the client that made the requestor's window.
            _ = XSendEvent(display, requestor, 0, 0, notice);
            _ = XFlush(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern long XCreateSimpleWindow(
        nint display, long parent, int x, int y, uint width, uint height, uint borderWidth, long border, long background);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSetSelectionOwner(nint display, long selection, long owner, long time);

    [DllImport("libX11.so.6")]
    private static extern int XPending(nint display);

    /// <summary>
    /// An array of longs is pinned and not copied for the call, so the event is written straight
    /// into it.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern int XNextEvent(nint display, long[] e);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        nint display, long window, long property, long type, int format, int mode, byte[] data, int count);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] e);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
