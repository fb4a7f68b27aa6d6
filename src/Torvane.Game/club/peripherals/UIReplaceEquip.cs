/*
 * Asks for one of two confirmations, chosen by the type of the first argument. ShowForm switches
 * the views and gives the confirm button its action, after which OnShow fills in the type rows or
 * the wearer. When resolving, each type's button adds its pieces to chooseEquipList, and
 * ResolveChosen passes that list to Peripherals. When replacing, HandOver gives the piece to the
 * new hero. Both actions report through EquipRefreshList, on which an open UIEquipPanel relists.
 */
namespace Torvane;

/// <summary>
/// The peripherals' dialog. Given <see cref="ResolveEquipInfoArgs"/> it resolves whole types; given a piece, a hero and the listed
/// pieces it asks before taking that piece from its wearer.
/// </summary>
public sealed class UIReplaceEquip : UIBase
{
    /// <summary>
    /// These must equal the names of the nodes in each row: OfferTypes finds them with First, which
    /// throws when none matches.
    /// </summary>
    public const string CountName = "valueTxt";
    public const string ChooseName = "Button";

    public Button closeBtn = null!;
    public Button confirmBtn = null!;
    public Text confirmTxt = null!;
    public Text title = null!;
    public Node replaceView = null!;
    public Text warnTxt = null!;
    public Image pieceImg = null!;
    public headObj2 wearerHead = null!;

    /// <summary>The essence of the chosen types; its parent holds the caption too.</summary>
    public Text equipEssence = null!;

    /// <summary>One row for each type, in their order.</summary>
    public Node resovleEquipLayout = null!;

    private readonly List<EquipObjArgs> chooseEquipList = [];

    /// <summary>
    /// Adds up the pieces' own essence only, without the upgrade refund that BatchYield includes: a
    /// piece with 10 essence counts 10 at any level.
    /// </summary>
    private int chooseEssence => chooseEquipList.Sum(piece => piece.equipmentEssence);

    protected override void OnShow(object[] args)
    {
        closeBtn.OnCancel(Close);
        if (args is [ResolveEquipInfoArgs resolve, ..])
        {
            Node.SiblingIndex = resolve.siblingIndex + 1;
            ShowForm(isResolving: true, resolve.title, resolve.confirmBtnName, ResolveChosen);
            OfferTypes();
        }
        else if (args is [EquipObjArgs piece, heroArg hero, ..])
        {
            // The list is found by its type and may be absent; the panel's Relist takes null as
            // the list it already has.
            ShowForm(isResolving: false, "装备替换", "确认", () => HandOver(piece, hero, args.OfType<List<EquipObjArgs>>().FirstOrDefault()));
            ShowWearer(piece);
        }
    }

    private static void HandOver(EquipObjArgs piece, heroArg hero, List<EquipObjArgs>? listed)
    {
        // A piece stores a single heroId, so writing the new hero also takes it from the former
        // wearer.
        Peripherals.SetWearer(piece, hero);
        GEM.instance.OnEvent(GameEventEnum.EquipRefreshList, listed);
    }

    private void ShowForm(bool isResolving, string heading, string verb, Action confirm)
    {
        (title.Value, confirmTxt.Value) = (heading, verb);
        replaceView.SetActive(!isResolving);
        resovleEquipLayout.SetActive(isResolving);
        equipEssence.Node.Parent!.SetActive(isResolving);
        confirmBtn.OnSelect(() =>
        {
            // The dialog closes before the action runs, so a second tap does not run it again.
            if (IsOpen)
            {
                Close();
                confirm();
            }
        });
    }

    private void ShowWearer(EquipObjArgs piece)
    {
        // Needs a piece whose heroId belongs to a hero. UIEquipPanel opens this form only for a
        // piece that another hero wears. The head must be set up first, as its heroDes is read
        // next.
        wearerHead.init(Saver.FindHero(piece.heroId)!);
        warnTxt.Value = wearerHead.heroDes!.heroName + "正在装备此件外设，\n确认要卸下吗？";
        UIHelper.SetSprite(pieceImg, piece.pic);
    }

    private void OfferTypes()
    {
        // Choices from an earlier showing must not be resolved with the new ones.
        chooseEquipList.Clear();
        equipEssence.Value = "0";
        // Locked pieces are left out here, so they are neither counted nor resolved. A lookup
        // gives an empty group for a type without pieces, which hides that row below.
        var equipObjDic = Peripherals.Owned.Where(piece => !piece.islock).ToLookup(piece => piece.type);
        foreach (var (place, row) in resovleEquipLayout.Children.Index())
        {
            // Types count from 1, so the row at place 0 takes type 1.
            var pieces = equipObjDic[place + 1].ToList();
            var button = row.Children.First(child => child.Name == ChooseName).Require<Button>();
            row.SetActive(pieces.Count > 0);
            row.Children.First(child => child.Name == CountName).Require<Text>().Value = $"({pieces.Count})";
            button.Interactable = true;
            button.OnSelect(() =>
            {
                // Each type can be added only once, or its pieces would be listed twice and their
                // essence counted double. The button works again when OfferTypes next runs.
                button.Interactable = false;
                chooseEquipList.AddRange(pieces);
                equipEssence.Value = $"{chooseEssence}";
            });
        }
    }

    private void ResolveChosen()
    {
        // Resolves only while the panel is in resolve mode at the moment of confirming.
        if (UIEquipPanel.isResolve)
        {
            Peripherals.Resolve(chooseEquipList, chooseEssence);
            GEM.instance.OnEvent(GameEventEnum.EquipRefreshList, Peripherals.Owned);
        }
    }
}
