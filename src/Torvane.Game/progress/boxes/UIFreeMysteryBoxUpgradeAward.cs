/*
 * Fills a list of cells with the heroes handed to OnShow, and closes on either button. Cells are
 * kept between showings: OnHide switches them off, and the next OnShow switches on as many as it
 * needs.
 */
namespace Torvane;

/// <summary>Lists the heroes of the free boxes that opened by themselves when the free row moved to a higher tier.</summary>
public sealed class UIFreeMysteryBoxUpgradeAward : UIBase
{
    public Node heroObj = null!;
    public Button closeBtn = null!;
    public Button confirmBtn = null!;
    public Node heroesView = null!;

    private readonly List<Node> _heroList = [];

    protected override void OnShow(object[] args)
    {
        closeBtn.Clicked.Set(Close);
        confirmBtn.Clicked.Set(Close);
        foreach (var (index, hero) in args.OfType<List<heroArg>>().SelectMany(heroes => heroes).Index())
        {
            // The index rises by one, so one new cell is enough each time: with 3 kept cells and 5
            // heroes, two are added.
            if (index == _heroList.Count)
            {
                _heroList.Add(heroObj.Instantiate(heroesView));
            }

            ShowHero(_heroList[index], hero);
        }
    }

    protected override void OnHide() => _heroList.ForEach(cell => cell.SetActive(false));

    private static void ShowHero(Node cell, heroArg hero)
    {
        cell.SetActive(true);
        var head = cell.GetInChildren<headObj2>()!;
        head.init(hero);
        head.UpdateBackgroundColor();
        // The cell's child must be named heroName, like the property, or the lookup fails.
        cell.Find(nameof(hero.heroName))!.Require<Text>().Value = hero.heroName;
    }
}
