namespace Torvane;

/// <summary>What a win at the level pays, and what is known of its opponent.</summary>
public sealed class AwardAndDes : Component
{
    public Image awardIcon1 = null!;
    public Text awardNum1 = null!;
    public Text enemyDes = null!;

    /// <summary>The address of a material's picture; empty for an unknown material.</summary>
    public static string SetMatPic(int id) => Tables.Find<materialInfo>(id)?.pic ?? "";

    public void Init(int level)
    {
        awardNum1.Value = $"{MainLineMgr.Inst.MainLineAward(level, out _)}";
        enemyDes.Value = MainLineMgr.Inst.MainLineList[level].enemyDes;
    }
}
