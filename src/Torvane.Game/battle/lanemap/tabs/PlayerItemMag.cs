namespace Torvane;

/// <summary>One hero's row of the statistics tab.</summary>
public sealed class PlayerItemMag : Component
{
    public Text ScoreText1 = null!, LevelText1 = null!;

    /// <summary>A hero that has not reported leaves the row blank.</summary>
    public void Init(HeroInformation? hero)
    {
        ScoreText1.Value = hero is null ? "" : $"{hero.KillNum}/{hero.DeathNum}/{hero.AuxiliaryNum}";
        LevelText1.Value = hero is null ? "" : $"Lv:{hero.LevelNum}";
    }
}
