namespace Torvane.Engine;

/// <summary>Which size a <see cref="TextFitter"/> gives its node.</summary>
public enum FitMode
{
    PreferredSize,

    /// <summary>Just enough for the text at its smallest readable size.</summary>
    MinimumSize,
}
