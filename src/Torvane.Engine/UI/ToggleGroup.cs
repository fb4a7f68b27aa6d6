namespace Torvane.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether a tap can switch off the toggle that is on.</summary>
    public bool AllowNone { get; set; }

    public IEnumerable<Toggle> Toggles => toggles.Where(toggle => toggle.IsAlive());

    internal void Join(Toggle toggle) => toggles.Add(toggle);

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);
}
