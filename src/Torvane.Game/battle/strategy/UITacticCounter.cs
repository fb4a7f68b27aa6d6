/*
 * Plays the animation for a strategy result, then waits for OrderResult before it hides its
 * backdrop and closes. OnShow needs a MoraResult as its first argument; without one it neither
 * plays nor listens.
 */
namespace Torvane;

/// <summary>Announces how our strategy fared, while the team fight lines up behind it.</summary>
public sealed class UITacticCounter : UIBase
{
    private const float LingerSeconds = 1;

    public Text enemyNameTxt = null!;
    public Text mySideNameTxt = null!;
    public behaviorInfo? mySideBattle;
    public behaviorInfo? enemyBattle;
    public Image bg = null!;
    public animalTools aniTool = null!;
    public MoraResult moraResult;

    public static string ClipOf(MoraResult result) => result switch
    {
        MoraResult.Win => "OrderWin",
        MoraResult.Defeat => "OrderLose",
        _ => "OrderDraw",
    };

    protected override void OnShow(object[] args)
    {
        if (args is not [MoraResult result, ..])
        {
            return;
        }

        moraResult = result;
        bg.Node.SetActive(true);
        aniTool.showPlay(ClipOf(result), false);
        WhileShown.Listen(GameEventEnum.OrderResult, OnOrderResult);
    }

    private void OnOrderResult()
    {
        bg.Node.SetActive(false);
        // Only the backdrop goes at once; the panel itself stays for another second, and the log
        // line follows the call to Close.
        Tween.Sequence(this).Wait(LingerSeconds).Call(Close).Call(() => MyDebug.Log("关闭战术对抗页面"));
    }
}
