namespace Torvane;

/// <summary>The match statistics of one lane-map unit.</summary>
public sealed class HeroInformation
{
    public Sprite? Icon;
    public camp campThis;
    public Professional professional;
    public bool IsSpaila;
    public int KillNum;
    public int DeathNum;

    /// <summary>Assists.</summary>
    public int AuxiliaryNum;
    public int LevelNum;
    public int MoneyNum;
    public int PowerNum;
}
