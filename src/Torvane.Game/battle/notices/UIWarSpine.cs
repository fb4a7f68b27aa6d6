namespace Torvane;

/// <summary>Plays the announcements of a match, whose ends move it on. It stays open, and catches no pointer.</summary>
public sealed class UIWarSpine : UIBase
{
    /// <summary>The start.</summary>
    public animalTools aniToolWar1 = null!;

    /// <summary>A team fight won or lost.</summary>
    public animalTools aniToolWar2 = null!;

    /// <summary>The match won or lost.</summary>
    public animalTools aniToolWar3 = null!;

    public animalTools? PlayerOf(string name) =>
        name == "War_1" ? aniToolWar1
        : name.Contains("_2") || name.Contains("_3") ? aniToolWar2
        : name.Contains("_4") || name.Contains("_5") ? aniToolWar3
        : null;

    protected override void OnShow(object[] args)
    {
        if (args is [string name, ..])
        {
            PlayerOf(name)?.showPlay(name, false);
        }
    }
}
