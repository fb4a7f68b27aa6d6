/*
 * Registers the hero list screen, the template of its cell and a gold button asset with the
 * catalogue. The panel builder hands its parts to UIHero through out arguments while it composes
 * the page, so the nodes and the fields are filled in one pass. The cell's address is used twice,
 * once for its template and once in the panel's scroll settings, and both must stay the same for
 * the list to find its cell.
 */
namespace Torvane.Templates;

/// <summary>The hero list and its cell.</summary>
internal sealed class HeroListTemplates : ITemplateSet
{
    private const string CellAddress = "Cell/bodyObj.prefab";
    private const int Tiers = 6;
    private const float FootHeight = 112;

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.mainScene_UIHero, HeroList);
        catalogue.Template(CellAddress, () => HeroCards.Card().With<bodyCellData>());
        catalogue.Asset(UIHero.ArmedButton, () => Tone.Gold.Button);
    }

    private static Node HeroList() => Panel<UIHero>(panel =>
    {
        (panel.scrollObj, panel.scrollOff) = (new AssetRef(CellAddress), new Vector2(22, 18));
        return Page("选手", out panel.backBtn,
            LaneFilter(panel),
            ListView().With<ScrollLoopController>().Flex().Stretch()
                .Named("HeroList").As(out panel.scrollRect).As(out panel.scroll),
            Row(Space.Medium, Legend(panel).Flex(), BatchButton(panel)).Stretch());
    });

    private static Node LaneFilter(UIHero panel)
    {
        // Makes one toggle for each lane, in the order of HeroInfoMgr.Lanes.
        var row = Row(Space.Small, HeroInfoMgr.Lanes.Select(lane => LaneToggle(lane).Flex())).Stretch();
        // AllowNone lets the player switch the chosen lane off again, which leaves the list
        // without a lane filter.
        var group = row.Add(new ToggleGroup { AllowNone = true });
        panel.tog = [.. row.GetAllInChildren<heroToggle>(includeInactive: true)];
        Array.ForEach(panel.tog, toggle => toggle.tog.Group = group);
        return row;
    }

    private static Node LaneToggle(HeroPos lane) =>
        Widget<heroToggle>(toggle => Tab("").Named($"Lane{lane}").As(out toggle.tog).As(out toggle.txt));

    /// <summary>
    /// The batch hint starts hidden beside the visible tier badges, and both are bound so that they
    /// can be swapped.
    /// </summary>
    private static Node Legend(UIHero panel) => Box(Frames.Well, height: FootHeight).Holding(
        Row(0, Enumerable.Range(1, Tiers).Select(TierBadge)).As(out panel.starLevel),
        Row(Space.Small, Icon("contract", 64), Label("点击卡片，选择解约的选手", 34)).Hidden().As(out panel.batchHint));

    private static Node TierBadge(int tier) => Picture($"Atlas/commom/Rank{tier}.png").Sized(88).Pressable().Named($"Tier{tier}");

    private static Node BatchButton(UIHero panel) => RowButton(Tone.Pink, 390, FootHeight,
        Label("批量解约", TextSize.Large).As(out panel.batchTxt),
        Row(Space.Tiny, Label("确认解约", 40), Icon("gem", 56).As(out panel.spendIcon), Label("", 40).As(out panel.getTotalMat))
            .Hidden().As(out panel.queRenTxt)).As(out panel.batchCancalContractBtn);
}
