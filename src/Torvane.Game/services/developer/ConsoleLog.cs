/*
 * Collects log entries while enabled, whether or not the window is visible, and draws them when it
 * is. MainThreadLog feeds Append, OnFrame flips visible, and OnGui hands the drawing to
 * DrawContents, which reads the same list and can clear it. The subscription lasts from OnEnabled
 * to OnDisabled.
 */
namespace Torvane;

/// <summary>The engine log in a window over the game, opened with a key or a shake.</summary>
public sealed class ConsoleLog : Component, IGuiDrawer
{
    private const string windowTitle = "Console";
    private const int margin = 20;
    private const int ToolbarHeight = 72;
    private const int ToggleWidth = 280;

    /// <summary>
    /// DrawContents indexes this by level, and a level without an entry here would throw.
    /// </summary>
    private static readonly Dictionary<LogLevel, Color> logTypeColors = new()
    {
        [LogLevel.Info] = Color.White,
        [LogLevel.Warning] = Color.Yellow,
        [LogLevel.Error] = Color.Red,
        [LogLevel.Exception] = Color.Red,
    };

    private static readonly GuiContent clearLabel = new("Clear", "Clear the contents of the console.");
    private static readonly GuiContent collapseLabel = new("Collapse", "Hide repeated messages.");
    private static readonly GuiStyle bb = new() { FontSize = 40 };
    private static readonly Rect titleBarRect = new(0, 0, 10000, Gui.TitleHeight);

    public Key toggleKey = Key.A;
    public bool shakeToOpen = true;

    /// <summary>The squared acceleration above which a frame counts as a shake.</summary>
    public float shakeAcceleration = 3;
    /// <summary>
    /// While this is off maxLogs has no effect, and the list grows until Clear is pressed.
    /// </summary>
    public bool restrictLogCount;
    public int maxLogs = 1000;
    public bool visible;

    private readonly List<LogEntry> logs = [];
    private Rect windowRect = new(margin, margin, Screen.Width - (2 * margin), Screen.Height - (2 * margin));
    private Vector2 scrollPosition;
    private bool collapse;
    private IDisposable? subscription;

    public void OnGui()
    {
        if (visible)
        {
            windowRect = Gui.Window(windowRect, titleBarRect, windowTitle, DrawContents);
        }
    }

    protected override void OnCreated() => Gui.Attach(this);

    protected override void OnEnabled() => subscription = MainThreadLog.Listen(Append);

    protected override void OnDisabled() => subscription?.Dispose();

    protected override void OnFrame()
    {
        visible ^= Keyboard.WentDown(toggleKey);
        // Compared squared, so the default 3 means a length above about 1.73. A key press and a
        // shake in the same frame cancel out.
        visible ^= shakeToOpen && Machine.Acceleration.LengthSquared() > shakeAcceleration;
    }

    private void Append(LogEntry entry)
    {
        logs.Add(entry);
        if (restrictLogCount && logs.Count > maxLogs)
        {
            // Drops the oldest entries. Lowering maxLogs to 200 with 1001 entries held removes 801
            // at once.
            logs.RemoveRange(0, logs.Count - maxLogs);
        }
    }

    private void DrawContents(Rect area)
    {
        // Collapse compares neighbours in the full list, by message alone: A, A, B, A shows as A,
        // B, A. The i == 0 test keeps the index from reaching -1.
        var lines = logs
            .Where((entry, i) => !collapse || i == 0 || entry.Message != logs[i - 1].Message)
            .Select(entry => (entry.Message, logTypeColors[entry.Level]));
        scrollPosition = Gui.List(area with { Height = area.Height - ToolbarHeight - margin }, scrollPosition, [.. lines], bb);

        var toolbar = area with { Y = area.Max.Y - ToolbarHeight, Height = ToolbarHeight };
        if (Gui.Button(toolbar with { Width = toolbar.Width - ToggleWidth - margin }, clearLabel))
        {
            logs.Clear();
        }

        collapse = Gui.Toggle(toolbar with { X = toolbar.Max.X - ToggleWidth, Width = ToggleWidth }, collapse, collapseLabel);
    }
}
