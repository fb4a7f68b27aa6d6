using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvane.Tests.DesktopTests;

/// <summary>An X server of the test's own, on a free display number, with real input and a view of what it shows.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1024;

    private readonly string folder = Directory.CreateTempSubdirectory("torvane-display-").FullName;
    private readonly Process server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset", .. options];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public string Xdotool(string arguments) => Command.Run("xdotool", arguments.Split(' '), ("DISPLAY", Name));

    /// <summary>The server's own frame buffer, as it is now.</summary>
    public byte[] FrameBuffer() => File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));

    /// <summary>What the display shows in an area.</summary>
    public SKBitmap Picture(SKRectI area)
    {
        var dump = FrameBuffer();
        using var screen = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Marshal.Copy(dump, dump.Length - screen.ByteCount, screen.GetPixels(), screen.ByteCount);
        var part = new SKBitmap();
        screen.ExtractSubset(part, area);
        return part;
    }

    /// <summary>Turns the display's screen off, so that it takes connections but has no monitor to show a window on, or on again.</summary>
    public void TurnScreen(bool on)
    {
        string[] change = on ? ["--output", "screen", "--auto"] : ["--fb", $"{Width}x{Height}", "--output", "screen", "--off"];
        Command.Run("xrandr", change, ("DISPLAY", Name));
    }

    /// <summary>Stops the server, which then reads nothing that its clients send, until <see cref="Resume"/>.</summary>
    public void Stop() => Command.Signal(server, "STOP");

    public void Resume() => Command.Signal(server, "CONT");

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void AskToClose(long window)
    {
        const int ClientMessage = 33;
        var display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4]) = (ClientMessage, window);
        (message[5], message[6], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), 32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>
    /// Puts a character on a spare key, as a keyboard layout would. xdotool would map one for a moment only, and undo that before
    /// the game has looked the key up.
    /// </summary>
    public void AddKey(char character)
    {
        const long Unicode = 0x1000000;
        var display = XOpenDisplay(Name);
        _ = XDisplayKeycodes(display, out _, out var highest);
        _ = XChangeKeyboardMapping(display, highest, 1, [Unicode | character], 1);
        _ = XSync(display, 0);
        _ = XCloseDisplay(display);
    }

    /// <summary>Marks a window minimised, or shown again, as a window manager would.</summary>
    public void Minimise(long window, bool isMinimised)
    {
        const long Normal = 1;
        const long Iconic = 3;
        var display = XOpenDisplay(Name);
        var state = XInternAtom(display, "WM_STATE", 0);
        _ = XChangeProperty(display, window, state, state, 32, 0, [isMinimised ? Iconic : Normal, 0], 2);
        _ = XSync(display, 0);
        _ = XCloseDisplay(display);
    }

    /// <summary>A window of another program, open until the result is disposed, to take the focus from the game.</summary>
    public IDisposable OpenWindow(out long window)
    {
        var display = XOpenDisplay(Name);
        window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 200, 200, 0, 0, 0);
        _ = XMapWindow(display, window);
        _ = XSync(display, 0);
        return new OtherProgram(display);
    }

    /// <summary>Another program, whose windows come and go all the time beneath all others, until the result is disposed.</summary>
    public IDisposable ChurnWindows() => new Churn(XOpenDisplay(Name));

    public void Dispose()
    {
        // Terminated rather than killed, so that it removes its socket.
        Command.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern long XCreateSimpleWindow(
        nint display, long parent, int x, int y, uint width, uint height, uint borderWidth, ulong border, ulong background);

    [DllImport("libX11.so.6")]
    private static extern int XMapWindow(nint display, long window);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayKeycodes(nint display, out int lowest, out int highest);

    [DllImport("libX11.so.6")]
    private static extern int XChangeKeyboardMapping(nint display, int firstKeycode, int keysymsPerKeycode, long[] keysyms, int count);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        nint display, long window, long property, long type, int format, int mode, long[] data, int count);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(nint display, long window);

    [DllImport("libX11.so.6")]
    private static extern int XLowerWindow(nint display, long window);

    /// <summary>A hundred windows with a few children each, the oldest always making way for a new one.</summary>
    private sealed class Churn : IDisposable
    {
        private const int Kept = 100;
        private const int Children = 5;
        private readonly Thread thread;
        private volatile bool isOver;

        public Churn(nint display)
        {
            thread = new Thread(() =>
            {
                var windows = new long[Kept];
                for (var made = 0; !isOver; made++)
                {
                    ref var window = ref windows[made % Kept];
                    if (window != 0)
                    {
                        _ = XDestroyWindow(display, window);
                    }

                    window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 10, 10, 0, 0, 0);
                    _ = XLowerWindow(display, window);
                    for (var child = 0; child < Children; child++)
                    {
                        _ = XCreateSimpleWindow(display, window, 0, 0, 5, 5, 0, 0, 0);
                    }

                    _ = XSync(display, 0);
                }

                _ = XCloseDisplay(display);
            });
            thread.Start();
        }

        public void Dispose()
        {
            isOver = true;
            thread.Join();
        }
    }

    /// <summary>Its windows go with its connection.</summary>
    private sealed class OtherProgram(nint display) : IDisposable
    {
        public void Dispose() => _ = XCloseDisplay(display);
    }
}
