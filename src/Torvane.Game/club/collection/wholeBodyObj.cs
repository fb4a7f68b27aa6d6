namespace Torvane;

/// <summary>A hero in the collection book: a silhouette until it has been signed, then in colour with an award to claim.</summary>
public sealed class wholeBodyObj : AwardEntry
{
    public Button wholeBodyBg = null!;
    public Image bodyImg = null!;
    public Text roadTxt = null!;

    public void Init(allHeroInfoShowArgs curArgs)
    {
        UIHelper.SetSprite(wholeBodyBg.Image, curArgs.bgPic);
        UIHelper.SetSprite(bodyImg, curArgs.bodyPic);
        bodyImg.Color = curArgs.isUsing ? Color.White : Color.Black;
        (nameTxt.Value, roadTxt.Value) = (curArgs.heroName, curArgs.roadTxt);
        OfferAward(wholeBodyBg, curArgs.isUsing && !curArgs.isGetAward ? curArgs.award : null, () =>
        {
            CollectionAwards.Claim(curArgs);
            Init(curArgs);
        });
    }
}
