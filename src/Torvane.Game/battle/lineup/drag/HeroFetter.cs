namespace Torvane;

/// <summary>The strip of the line-up's bonds. A bond's cell is one unit wide for each of its members.</summary>
public sealed class HeroFetter : BaseMonoInstance<HeroFetter>
{
    public const float CellShare = 110f / 127;

    /// <summary>A unit's width, in cell heights.</summary>
    public const float UnitAspect = 9f / 11;

    /// <summary>The cells for bonds of two, three, four and five heroes.</summary>
    public Node GameObg_0 = null!, GameObg_1 = null!, GameObg_2 = null!, GameObg_3 = null!;
    public ScrollView scrollRect = null!;

    private List<ByInformation> heroDesArgs = [];
    private float Hight;
    private float Wight;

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

    /// <summary>Unlike other shared components it goes with its scene: keeping it would keep the whole canvas.</summary>
    protected override void OnCreated()
    {
        Hight = scrollRect.Node.Size.Y * CellShare;
        Wight = Hight * UnitAspect;
    }

    private static void Fill(Node cell, ByInformation bond)
    {
        foreach (var (member, place) in bond.heroArgs.Zip(cell.Children))
        {
            UIHelper.SetSprite(place.FindDeep("Icon")!.Require<Image>(), member.heroPic);
        }

        cell.Find("Text")!.Require<Text>().Value = bond.Infoindex;
        cell.Find("Tittle")!.Require<Text>().Value = bond.Title;
    }

    private Node? CellFor(int members) => members switch { 2 => GameObg_0, 3 => GameObg_1, 4 => GameObg_2, 5 => GameObg_3, _ => null };

    private void Rebuild()
    {
        MyScrollContent.Children.ToList().ForEach(cell => cell.DestroyNow());
        var count = 0;
        foreach (var bond in heroDesArgs)
        {
            var members = bond.heroArgs.Count;
            if (CellFor(members) is { } template)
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
