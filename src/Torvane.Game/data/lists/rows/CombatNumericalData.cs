namespace Torvane;

/// <summary>The weights of the five hero attributes on one lane.</summary>
public sealed class CombatNumericalData(string[] cells)
{
    public string Pos = cells[0];
    public float TheCompressive = float.Parse(cells[1]);
    public float Operation = float.Parse(cells[2]);
    public float Consciousness = float.Parse(cells[3]);
    public float Development = float.Parse(cells[4]);
    public float Judge = float.Parse(cells[5]);
}
