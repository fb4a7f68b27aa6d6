/*
 * Fills the panel from the BattleResultArgs among the show arguments and closes it after
 * ShownSeconds. Success chooses the pictures and the wording, while the numbers come straight from
 * the result.
 */
using System.Collections;

namespace Torvane;

/// <summary>A short summary of what a tactic gained or cost.</summary>
public sealed class UIBattleBehavResult : UIBase
{
    public const string picPath = "Atlas/uiGame/";

    private const float ShownSeconds = 2;

    public Image battleBehavBg = null!;
    public Image battleResBg = null!;
    public Text battleBehavTxt = null!;
    public Image arrowItemBg = null!;
    public Image towerItemBg = null!;
    public Image benfitItemBg = null!;
    public Button bgBtn = null!;

    protected override void OnShow(object[] args)
    {
        // Without arguments neither the fields nor the closing timer are touched.
        if (args.Length == 0)
        {
            return;
        }

        // Arguments of other types are passed over; with several results the last one stays
        // visible.
        foreach (var result in args.OfType<BattleResultArgs>())
        {
            Fill(result, result.isSuccess);
        }

        StartRoutine(CloseLater());
    }

    /// <summary>
    /// Takes the bare picture name: "win" becomes "Atlas/uiGame/win.png".
    /// </summary>
    private static void Paint(Image image, string picture) => UIHelper.SetSprite(image, $"{picPath}{picture}.png", isNativeSize: true);

    private static void FillItem(Image item, bool success, string text)
    {
        Paint(item, success ? "ZLblueStick" : "ZLredStick");
        // Each item needs a Text among its children, as the result is used without a check.
        item.Node.GetInChildren<Text>()!.Value = text;
    }

    private void Fill(BattleResultArgs result, bool success)
    {
        Paint(battleBehavBg, success ? "win" : "lose");
        Paint(battleResBg, success ? "ZLcg" : "ZLsb");
        // The same number reads as a gain or a loss: 3 gives "杀敌3人" on success and "被杀3人" on
        // failure.
        FillItem(arrowItemBg, success, $"{(success ? "杀敌" : "被杀")}{result.killEnemy}人");
        FillItem(towerItemBg, success, $"{(success ? "破塔" : "被推塔")}{result.killTower}");
        FillItem(benfitItemBg, success, $"收益{result.benfit}");
        battleBehavTxt.Value = result.battleBehavName;
    }

    private IEnumerator CloseLater()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        Close();
    }
}
