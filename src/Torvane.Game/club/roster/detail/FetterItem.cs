namespace Torvane;

/// <summary>A fetter's member as a list item.</summary>
public sealed class FetterItem : ItemBase
{
    public Image Img4 = null!;
    public Text text_ = null!;

    public void Init(heroInfo hero) => UIHelper.SetSprite(Img4, hero.uiheroPic);
}
