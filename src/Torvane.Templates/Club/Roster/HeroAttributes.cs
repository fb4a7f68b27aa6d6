namespace Torvane.Templates;

/// <summary>How a hero's five attributes are shown, in the order of their ids.</summary>
public static class HeroAttributes
{
    public static IReadOnlyList<(string Name, string Icon, Tone Tone)> All { get; } =
    [
        ("抗压", "shield", Tone.Blue),
        ("操作", "mouse", Tone.Pink),
        ("意识", "target", Tone.Purple),
        ("发育", "exp", Tone.Green),
        ("判断", "flag", Tone.Orange),
    ];
}
