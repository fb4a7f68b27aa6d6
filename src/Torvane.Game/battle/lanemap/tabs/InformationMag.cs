namespace Torvane;

/// <summary>The statistics tab: a row for each of the player's heroes, and then for each of the enemy's.</summary>
public sealed class InformationMag : Component
{
    public PlayerItemMag[] playerItemMags = [];

    public void Show(List<HeroInformation> ours, List<HeroInformation> theirs)
    {
        for (var row = 0; row < playerItemMags.Length; row++)
        {
            playerItemMags[row].Init((row < GameConst.TeamSize ? ours : theirs).ElementAtOrDefault(row % GameConst.TeamSize));
        }
    }
}
