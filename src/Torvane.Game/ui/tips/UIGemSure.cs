namespace Torvane;

/// <summary>
/// Asks before gems are spent, wherever they buy something. Its arguments: the gems, what they buy, and what to do on a yes.
/// </summary>
public sealed class UIGemSure : UIBase
{
    public Button closeBtn = null!;
    public Button cancelBtn = null!;
    public Button sureBtn = null!;
    public Text gemText = null!;
    public Text question = null!;

    /// <summary>
    /// Runs <paramref name="spend"/> at once when <paramref name="price"/> costs no gems, or cannot be paid (the caller then says so);
    /// else asks first.
    /// </summary>
    public static void Ask(reduceArg[]? price, string what, Action spend)
    {
        var gems = (price ?? []).Where(item => Saver.IsGem(item) && item.count > 0).Sum(item => item.count);
        if (gems == 0 || !Saver.reduce(price, false).isEnough)
        {
            spend();
            return;
        }

        UIManager.GetInstance().ShowUIForms(ConfigName.UIGemSure, null, gems, what, spend);
    }

    protected override void OnShow(object[] args)
    {
        closeBtn.OnCancel(Close);
        cancelBtn.OnCancel(Close);
        if (args is not [int gems, string what, Action spend])
        {
            return;
        }

        gemText.Value = $"×{gems}";
        question.Value = $"确定花费{gems}钻石，换取「{what}」吗？";
        sureBtn.OnSelect(() =>
        {
            Close();
            spend();
        });
    }
}
