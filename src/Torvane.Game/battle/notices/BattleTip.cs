using System.Collections;

namespace Torvane;

/// <summary>The caster's word on a team fight, shown for a few seconds.</summary>
public sealed class BattleTip : Component
{
    public const string ShowClip = "BattleTipShow", HideClip = "BattleTipHide";

    private const float ShownSeconds = 5;

    public Animator uiAnimation = null!;
    public Text text = null!;

    public void ShowTip(string str)
    {
        text.Value = str;
        uiAnimation.Play(ShowClip);
        StartRoutine(HideLater());
    }

    protected override void OnStarted() => this.WhileAlive.Listen<string>(GameEventEnum.ShowBattleTip, ShowTip);

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        uiAnimation.Play(HideClip);
    }
}
