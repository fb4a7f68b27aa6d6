namespace Torvane.Engine;

/// <summary>A choice among texts. It shows the chosen one; its template supplies the rows that set <see cref="Value"/>.</summary>
public sealed class Dropdown : Component
{
    public List<string> Options = [];
    public Text? Caption;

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

    private void ShowChoice() => Caption?.Value = Options.ElementAtOrDefault(Value) ?? "";
}
