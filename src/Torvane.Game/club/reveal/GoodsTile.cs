namespace Torvane;

/// <summary>A material that came out of a chest.</summary>
public sealed class GoodsTile : Component
{
    public Image icon = null!;
    public Text title = null!;
    public Text amount = null!;

    public void Show(reduceArg item)
    {
        Node.SetActive(true);
        title.Value = Tables.Row<materialInfo>(item.id).matName;
        HeroDisplay.ShowAmount(item, icon, amount, "×");
    }
}
