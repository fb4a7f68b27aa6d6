/*
 * Draws one goods and lets its animator run only while the state is receiving; OnFrame switches it
 * off once the clip has played through.
 */
namespace Torvane;

/// <summary>One goods of the last sign-in day.</summary>
public sealed class sevenSignInCardIObj : Component
{
    public Text nameText = null!;
    public Animator animator = null!;
    public Image chooseImage = null!;
    public Image iconImage = null!;

    public void Init(sevenDataArgs goods)
    {
        nameText.Value = goods.goodsDes;
        animator.Enabled = goods.signState == signinCardState.receiving;
        chooseImage.Node.SetActive(goods.signState != signinCardState.unReceive);
        UIHelper.SetSprite(iconImage, goods.goodsImg);
    }

    /// <summary>
    /// The &amp;= can only turn the animator off, so a card that is not receiving stays still.
    /// </summary>
    protected override void OnFrame() => animator.Enabled &= animator.Progress < 1;
}
