namespace Torvane.Engine;

/// <summary>A choice among texts. It shows the chosen one, and a click opens the list of all.</summary>
public sealed class Dropdown : Control
{
    public List<string> Options = [];
    public Text? Caption;

    /// <summary>A hidden node with a layout. While open, it holds a copy of <see cref="Row"/> for each option.</summary>
    public Node List = null!;

    /// <summary>A hidden button with a text on or in it.</summary>
    public Button Row = null!;

    private readonly List<Node> rows = [];

    public Signal<int> Changed { get; } = new();

    public int Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowChoice();
                Changed.Raise(value);
            }
        }
    }

    protected override void OnCreated() => ShowChoice();

    protected override void OnClick()
    {
        if (List.ActiveSelf)
        {
            Close();
            return;
        }

        rows.AddRange(Options.Select(CreateRow));
        List.SetActive(true);
    }

    protected override void OnFrame()
    {
        var at = Pointer.Position;
        if (Pointer.WentDown && List.ActiveSelf && !Node.ContainsScreenPoint(at) && !List.ContainsScreenPoint(at))
        {
            Close();
        }
    }

    private Node CreateRow(string option, int index)
    {
        var row = Row.Node.Instantiate(List);
        row.SetActive(true);
        row.GetInChildren<Text>(includeInactive: true)!.Value = option;
        row.Require<Button>().Clicked.Add(() =>
        {
            Close();
            Value = index;
        });
        return row;
    }

    private void Close()
    {
        List.SetActive(false);
        rows.ForEach(row => row.Destroy());
        rows.Clear();
    }

    private void ShowChoice() => Caption?.Value = Options.ElementAtOrDefault(Value) ?? "";
}
