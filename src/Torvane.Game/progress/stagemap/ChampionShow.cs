namespace Torvane;

/// <summary>The celebration of a cup just won, which the stage map and the bracket both play.</summary>
public sealed class ChampionShow : Component
{
    public const string State = "VictoryAn";

    public Image trophy = null!;
    public Text cupName = null!;

    /// <summary>Shows the cup whose final was the last level won.</summary>
    public void Play()
    {
        if (League.CupOf(GameHelper.Level - 1) is { } cup)
        {
            cupName.Value = cup.trophyName;
            UIHelper.SetSprite(trophy, cup.trophyImg);
        }

        Node.SetActive(true);
        Node.Require<Animator>().Play(State);
        Sfx.Play("jinji.mp3");
    }
}
