namespace Torvane;

/// <summary>One of the enemy's slots in the bracket and dungeon line-up.</summary>
public sealed class ReadyFightEnemyItem : Component
{
    public Image ImageIcon = null!;
    public Text EnemyAttack = null!;
    public Text cornerText = null!;

    public int atk { get; private set; }

    public string headStr { get; set; } = "";

    /// <summary>Shows slot <paramref name="indexNum"/> of main-line level <paramref name="index"/>.</summary>
    public void SetInitializeThe(int index, int indexNum, int heroId) =>
        Show(TheMainNumerical.Instance.GetBroadcastContentConfg(index, indexNum), heroId);

    /// <summary>Shows a slot of the chosen dungeon.</summary>
    public void SetInitializeTheTwo(int index, int indexNum, int heroId) => Show(DataMag.Instance.AttackNumGet(indexNum), heroId);

    private void Show(int attack, int heroId)
    {
        (atk, headStr) = (attack, $"Atlas/game/tinyHeadImg/{heroId}.png");
        EnemyAttack.Value = $"{atk}";
        cornerText.Value = HeroInfoMgr.Inst.heroPosDic[(HeroPos)Tables.Row<heroInfo>(heroId).pos];
        UIHelper.SetSprite(ImageIcon, $"Atlas/chestPic/{heroId}.png");
    }
}
