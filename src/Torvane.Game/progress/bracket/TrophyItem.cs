/*
 * Fills one entry of the list from a cup and the player's level, deriving state, colour, shine and
 * logo material from the cup's level range.
 */
namespace Torvane;

/// <summary>A cup in the trophy list, and how far the player has come in it.</summary>
public sealed class TrophyItem : Component
{
    private static readonly Color WonColor = Color.Hex(0x4be38a);
    private static readonly Color PlayingColor = Color.Hex(0xff3b4e);

    public Image Logo = null!;
    public Text Name = null!;
    public Text State = null!;
    public Node shine = null!;

    public void Show(trophyinfo cup, int level)
    {
        // The end level is exclusive: for a cup from 4 to 8, levels 4 to 7 are playing and 8 is
        // won.
        var isWon = level >= cup.stageEnd;
        (State.Value, State.Color) = level < cup.stageStart ? ("未参加", Color.White) : isWon ? ("已夺冠", WonColor) : ("参赛中", PlayingColor);
        Name.Value = cup.trophyName;
        shine.SetActive(isWon);
        Logo.Material = level < cup.stageStart ? Game.Instance.grepMat : null;
        UIHelper.SetSprite(Logo, cup.trophyImg);
    }
}
