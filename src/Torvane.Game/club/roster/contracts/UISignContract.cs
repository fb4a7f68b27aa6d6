namespace Torvane;

/// <summary>After a signing that leaves more allowed: go on with the same scouting result, or finish it.</summary>
public sealed class UISignContract : UIBase
{
    public Button closeBtn = null!;
    public Button cancalBtn = null!;
    public Button confirmBtn = null!;

    protected override void OnShow(object[] args)
    {
        if (args.OfType<cardArg>().LastOrDefault() is not { } arg)
        {
            return;
        }

        void Finish() => CloseThen(() => GEM.instance.OnEvent(GameEventEnum.SignOver, arg));

        closeBtn.OnCancel(Finish);
        cancalBtn.OnCancel(Finish);
        confirmBtn.OnSelect(() => CloseThen(() => UIManager.GetInstance().CloseUIForms(ConfigName.UIHeroDesPanel)));
    }

    private void CloseThen(Action answer)
    {
        if (IsOpen)
        {
            UIManager.GetInstance().CloseUIForms(ConfigName.UISignContract, answer);
        }
    }
}
