using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Torvane.Desktop;

/// <summary>Opens and dresses the system's window.</summary>
internal static unsafe class NativeWindow
{
    public const string NoGl =
        "OpenGL 3.3 is not available. Install a graphics driver (on Debian: apt-get install libgl1 libgl1-mesa-dri).";

    private const string NoDisplay =
        "no display to open a window on. Start the game from a desktop session with X11 (on Debian: apt-get install libx11-6 xwayland).";

    /// <summary>The share of the display that the window takes, leaving room for its title bar and a task bar.</summary>
    private const float DisplayShare = 0.88f;
    private const int SmallestScale = 6;
    private const int IconSize = 128;

    private static readonly string[] NoDisplayWarnings = ["Failed to initialize GLFW", "Failed to determine Monitor"];

    /// <summary>The numbers are GLFW's errors for no GL at all, too old a version, and no usable pixel format.</summary>
    private static readonly string[] NoGlWarnings = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private static readonly TimeSpan SettleLimit = TimeSpan.FromSeconds(10);

    /// <summary>What the window library has said while opening the window.</summary>
    private static readonly List<string> warnings = [];

    /// <summary>Native work that runs beside the opening, which a failed opening lets finish before it ends the process.</summary>
    private static Task alongside = Task.CompletedTask;

    /// <summary>
    /// Opens the window hidden; <see cref="Show"/> reveals it. Without a size it fits the display. The work alongside is native work
    /// started before, which must not be cut off in the middle if the opening fails.
    /// </summary>
    public static void Open(string title, (int Width, int Height)? size, bool waitForDisplay, Task alongside)
    {
        NativeWindow.alongside = alongside;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnOpeningWarning);

        // Elsewhere window coordinates are pixels already. AlwaysRun keeps the library from blocking while minimised, deaf to signals.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var vsync = waitForDisplay ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | density | vsync);
        Raylib.InitWindow(size?.Width ?? Screen.Width / 2, size?.Height ?? Screen.Height / 2, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Screen.Width / SmallestScale, Screen.Height / SmallestScale);
        if (size is null)
        {
            FitDisplay();
        }
    }

    /// <summary>
    /// Waits for the native work beside the opening, however it ended. A start that fails ends the process soon after, and the
    /// libraries' teardown at the exit would pull the ground from under a thread still inside one of them.
    /// </summary>
    public static void LetAlongsideFinish()
    {
        try
        {
            alongside.Wait(SettleLimit);
        }
        catch (AggregateException)
        {
            // How that work ended does not matter here: whoever needed its result has seen it already.
        }
    }

    public static void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public static void Close()
    {
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Draws the icon; safe on any thread.</summary>
    public static SKBitmap PaintIcon()
    {
        using var svg = new SKSvg();
        using var source = typeof(NativeWindow).Assembly.GetManifestResourceStream("Torvane.Desktop.icon.svg")!;
        var picture = svg.Load(source)!;
        var icon = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(IconSize / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return icon;
    }

    public static void SetIcon(SKBitmap icon) => Raylib.SetWindowIcon(new Raylib_cs.Image
    {
        Data = (void*)icon.GetPixels(),
        Width = icon.Width,
        Height = icon.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    });

    private static void FitDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (display.X <= 0 || display.Y <= 0)
        {
            return;
        }

        var size = Renderer.Letterbox((int)display.X, (int)display.Y).Size * DisplayShare;
        var corner = Raylib.GetMonitorPosition(monitor) + (display - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// After some warnings the library carries on into a crash, so the process has to end here, or start again where the display
    /// still takes connections. The line that refuses the start says what the library said.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnOpeningWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        warnings.Add(warning);
        var failure = NoDisplayWarnings.Any(warning.Contains) ? NoDisplay : NoGlWarnings.Any(warning.Contains) ? NoGl : null;
        if (failure is null)
        {
            return;
        }

        if (failure == NoDisplay)
        {
            OpeningAgain.TryAgain();
        }

        var tries = OpeningAgain.Tries > 1 ? $" after {OpeningAgain.Tries} tries" : "";
        var code = new StartupException($"{failure} The window library said{tries}: {string.Join("; ", warnings)}").Report();
        LetAlongsideFinish();
        Environment.Exit(code);
    }
}
