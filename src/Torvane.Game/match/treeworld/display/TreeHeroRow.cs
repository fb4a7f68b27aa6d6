namespace Torvane;

/// <summary>One hero's line on the score board of the tree lane world.</summary>
public sealed class TreeHeroRow : Component
{
    public Text level = null!, record = null!, economy = null!;
    public Image blood = null!;

    /// <summary>Lies over the face while the hero is dead.</summary>
    public Node fallen = null!;

    private (int Level, int Kills, int Deaths, int Assists, int Economy) shown;

    public void Show(UnitVariables hero)
    {
        blood.FillAmount = hero.BloodShare;
        fallen.SetActive(hero.IsDown);
        var score = (hero.ThisLevel.Value, hero.KillNum.Value, hero.DeathNum.Value, hero.AssistsTheNum.Value, hero.Economic.Value);
        if (score != shown)
        {
            shown = score;
            level.Value = $"Lv{shown.Level}";
            record.Value = $"{shown.Kills}/{shown.Deaths}/{shown.Assists}";
            economy.Value = $"{shown.Economy}";
        }
    }
}
