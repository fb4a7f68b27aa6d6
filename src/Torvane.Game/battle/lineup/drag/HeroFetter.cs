namespace Torvane;

/// <summary>The strip of the line-up's bonds. A bond's cell is one unit wide for each of its members.</summary>
public sealed class HeroFetter : Component
{
    public const int FewestMembers = 2;
    public const float CellShare = 110f / 127;

    /// <summary>A unit's width, in cell heights.</summary>
    public const float UnitAspect = 9f / 11;

    /// <summary>The cells for bonds of two, three, four and five heroes.</summary>
    public Node[] cellTemplates = null!;
    public ScrollView scrollRect = null!;

    private List<ByInformation> heroDesArgs = [];

    public List<ByInformation> setheroDesArg
    {
        get => heroDesArgs;
        set
        {
            heroDesArgs = value;
            Rebuild();
        }
    }

    private Node MyScrollContent => scrollRect.Content;

    private float Hight => scrollRect.Node.Size.Y * CellShare;

    private float Wight => Hight * UnitAspect;

    private static void Fill(Node cell, ByInformation bond)
    {
        foreach (var (member, place) in bond.heroArgs.Zip(cell.Children))
        {
            UIHelper.SetSprite(place.FindDeep("Icon")!.Require<Image>(), member.heroPic);
        }

        cell.Find("Text")!.Require<Text>().Value = bond.Infoindex;
        cell.Find("Tittle")!.Require<Text>().Value = bond.Title;
    }

    private void Rebuild()
    {
        MyScrollContent.Children.ToList().ForEach(cell => cell.DestroyNow());
        var count = 0;
        foreach (var bond in heroDesArgs)
        {
            var members = bond.heroArgs.Count;
            if (cellTemplates.ElementAtOrDefault(members - FewestMembers) is { } template)
            {
                var cell = template.Instantiate(MyScrollContent);
                cell.SetActive(true);
                cell.AnchoredPosition = new Vector2(Wight * (count + (members / 2f)), 0);
                Fill(cell, bond);
                count += members;
            }
        }

        MyScrollContent.SizeDelta = new Vector2(Wight * count, 0);
    }
}
