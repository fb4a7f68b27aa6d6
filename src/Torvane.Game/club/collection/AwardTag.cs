namespace Torvane;

/// <summary>The tag on an entry of the collection book whose award is waiting.</summary>
public sealed class AwardTag : Component
{
    public Image awardImg = null!;
    public Text awardTxt = null!;

    /// <summary>Shows the award's first item; without an award the tag is hidden.</summary>
    public void Show(reduceArg[]? award)
    {
        Node.SetActive(award is [_, ..]);
        if (award is [var first, ..])
        {
            HeroDisplay.ShowAmount(first, awardImg, awardTxt, prefix: "X");
        }
    }
}
