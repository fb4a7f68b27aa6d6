namespace Torvane;

/// <summary>An entry of the collection book that pays once. It wears a tag, and takes a tap, only while its award is waiting.</summary>
public abstract class AwardEntry : Component
{
    public Text nameTxt = null!;
    public Node awardTag = null!;
    public Image awardImg = null!;
    public Text awardTxt = null!;

    protected void OfferAward(Button card, reduceArg[]? waiting, Action claim)
    {
        awardTag.SetActive(card.Image.RaycastTarget = waiting is [_, ..]);
        card.Clicked.Set(claim);
        if (waiting is [var first, ..])
        {
            HeroDisplay.ShowAmount(first, awardImg, awardTxt, prefix: "X");
        }
    }
}
