namespace Torvane;

/// <summary>Shows the latest lines printed through it in a text on the screen.</summary>
public sealed class UGUIConsole : Component
{
    private const int LinesShown = 50;

    public Text m_UIlabel = null!;

    private readonly List<string> StringList = [];
    private bool enable = true;

    /// <summary>The one created last.</summary>
    public static UGUIConsole? Instance { get; private set; }

    public static void Print(string content)
    {
        Log.Info(content);
        if (Instance.IsAlive() && Instance.enable && Instance.m_UIlabel.IsAlive())
        {
            Instance.StringList.Add(content);
            var latest = Instance.StringList.Index().TakeLast(LinesShown);
            Instance.m_UIlabel.Value = string.Concat(latest.Select(line => $"\n{line.Index} : {line.Item}"));
        }
    }

    public static void Clear()
    {
        if (Instance.IsAlive() && Instance.m_UIlabel.IsAlive())
        {
            Instance.StringList.Clear();
            Instance.m_UIlabel.Value = "";
        }
    }

    /// <summary>Switches the panel on or off; off also empties it.</summary>
    public static void ChangeState()
    {
        if (Instance.IsAlive() && !(Instance.enable = !Instance.enable))
        {
            Clear();
        }
    }

    protected override void OnCreated() => Instance = this;
}
