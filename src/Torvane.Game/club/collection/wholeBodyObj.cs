namespace Torvane;

/// <summary>A hero in the collection book: a silhouette until it has been signed, then in colour with an award to claim.</summary>
public sealed class wholeBodyObj : Component
{
    public Button wholeBodyBg = null!;
    public Image bodyImg = null!;
    public Text roadTxt = null!;
    public Text nameTxt = null!;
    public AwardTag award = null!;

    public void Init(allHeroInfoShowArgs curArgs)
    {
        UIHelper.SetSprite(wholeBodyBg.Image, curArgs.bgPic);
        UIHelper.SetSprite(bodyImg, curArgs.bodyPic);
        bodyImg.Color = curArgs.isUsing ? Color.White : Color.Black;
        (nameTxt.Value, roadTxt.Value) = (curArgs.heroName, curArgs.roadTxt);
        var isWaiting = curArgs.isUsing && !curArgs.isGetAward;
        award.Show(isWaiting ? curArgs.award : null);
        wholeBodyBg.Image.RaycastTarget = isWaiting;
        wholeBodyBg.Clicked.Set(() =>
        {
            CollectionAwards.Claim(curArgs);
            Init(curArgs);
        });
    }
}
