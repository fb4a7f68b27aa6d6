/*
 * Shows the club's equipment as a list beside the details of one piece, either for browsing or for
 * filling a hero's slot. OnShow reads the arguments, clears the selection and binds the buttons,
 * then starts the list and paints the rest. A tap on a tile runs the callback that Pieces gave it
 * and reaches Select, which repaints list, details and buttons from SelectedId. PutOn and TakeOff
 * change the save through Saver; the first closes the panel, the second stays on the same piece.
 */
namespace Torvane;

/// <summary>
/// The equipment that the club owns. Its arguments: a sibling index and the entrance, then, to fill a hero's slot, that slot and the
/// hero's oneIndex.
/// </summary>
public sealed class UIEquipment : UIBase
{
    private const string MainEntrance = "Main";
    private const int Nothing = -1;

    public EquipmentObj equipmentObj = null!;
    public Text equipName = null!;
    public Stars stars = null!;
    public Text levelText = null!;
    public Text fightNum = null!;

    /// <summary>Under the combat power: how the piece on show grows, which is by another copy from the equipment box.</summary>
    public Text growthNote = null!;
    public Node infoView = null!;
    public Node noInfoView1 = null!;
    public Node noInfoView2 = null!;

    /// <summary>On the empty view: where equipment comes from, and when that opens.</summary>
    public Text emptyAdvice = null!;
    public Button backBtn = null!;
    public Button unloadBtn = null!;
    public Button equipBtn = null!;

    /// <summary>Stands in for the two buttons while neither shows.</summary>
    public Text hint = null!;
    public ScrollView scrollRect = null!;
    public AssetRef scrollObj = null!;
    public Vector2 scrollOff2;

    private ScrollLoopController? _scroll2;
    private string _entrance = MainEntrance;
    private int _equipIndex;
    private long _curHeroOneIndex;

    public int SelectedId { get; private set; } = Nothing;

    private bool IsForHero => _entrance != MainEntrance;

    /// <summary>
    /// Evaluated afresh at each use, so Show and Refresh get the ids and levels that the save holds
    /// at that moment.
    /// </summary>
    private IEnumerable<EquipmentArgs> Pieces => Saver.EquipmentDic.Keys.Select(id => Describe(id, (tapped, _) => Select(tapped)));

    protected override void OnShow(object[] args)
    {
        if (args is [int below, ..])
        {
            Node.SiblingIndex = below + 1;
        }

        // The slot and hero count only when there are exactly four arguments, an int third and a
        // long fourth; any other shape leaves both at 0.
        _entrance = args.ElementAtOrDefault(1) as string ?? MainEntrance;
        (_equipIndex, _curHeroOneIndex) = args is [_, _, int slot, long hero] ? (slot, hero) : (0, 0);
        SelectedId = Nothing;
        hint.Value = IsForHero ? "选择一件装备，为选手穿上" : "在选手详情中点击装备栏即可穿戴";
        backBtn.OnCancel(Close);
        equipBtn.OnSelect(PutOn);
        unloadBtn.OnSelect(AskToTakeOff);
        BuildList();
        ShowInfo();
        ShowButtons();
    }

    protected override void OnHide()
    {
        // Raised whether or not a piece was changed, but not when the panel was opened for
        // browsing.
        if (IsForHero)
        {
            GEM.instance.OnEvent(GameEventEnum.EquipUpdate);
        }
    }

    private static EquipmentArgs Describe(int id, Action<int, EquipmentObj>? onTap = null) =>
        new() { id = id, level = Saver.GetEquipmentLevel(id), equipmentInfo = Tables.Row<equipmentInfo>(id), callback = onTap };

    private async void BuildList()
    {
        _scroll2 = await Tools.setScrollAsync(_scroll2, scrollRect, scrollObj, scrollOff2);
        // The panel may have been destroyed while the list was loading.
        if (this.IsAlive())
        {
            _scroll2.Show(Pieces, this);
        }
    }

    private void Select(int id)
    {
        SelectedId = id;
        // Never null here, since a piece can only be selected from a tile that this list has
        // already shown.
        _scroll2!.Refresh(Pieces, this);
        ShowInfo();
        ShowButtons();
    }

    private void ShowInfo()
    {
        var ownsAny = Saver.EquipmentDic.Count > 0;
        infoView.SetActive(ownsAny);
        scrollRect.Node.SetActive(ownsAny);
        noInfoView1.SetActive(!ownsAny);
        noInfoView2.SetActive(!ownsAny);
        emptyAdvice.Value = TorvaneMain.Opening(TorvaneMain.EquipmentLevel) is { } opening
            ? $"装备来自装备盲盒，俱乐部{opening}开放"
            : "装备来自装备盲盒，去侧栏的装备盒开启吧";
        // Before a tap, the first owned piece fills the details, yet SelectedId stays Nothing, so
        // ShowButtons offers no action on it.
        var piece = ownsAny ? Describe(SelectedId == Nothing ? Saver.EquipmentDic.Keys.First() : SelectedId) : null;
        equipmentObj.InitView(piece);
        if (piece is not null)
        {
            equipName.Value = piece.equipmentInfo.name;
            levelText.Value = $"LV.{piece.level}";
            fightNum.Value = $"战斗力：{Saver.CalCurEquipCombatEffectiveness(piece.id)}";
            stars.SetStarsNum(piece.equipmentInfo.quality);
            // With a levelMax of 5, a piece at level 3 promises LV.4, and one at level 5 gets the
            // text about diamonds.
            growthNote.Value = piece.level < piece.equipmentInfo.levelMax ? $"装备盒再开出同款，升到LV.{piece.level + 1}" : "已满级，再开出会换成钻石";
        }
    }

    private void ShowButtons()
    {
        var canAct = IsForHero && SelectedId != Nothing;
        var isWorn = Saver.GetCurEquipmentHero(SelectedId) is not null;
        unloadBtn.Node.SetActive(canAct && isWorn);
        equipBtn.Node.SetActive(canAct && !isWorn);
        // While browsing, canAct is false and the hint stays. For a hero it shows only until a
        // piece is selected, and not at all when the club owns none, as emptyAdvice speaks then.
        hint.Node.SetActive(!canAct && (!IsForHero || Saver.EquipmentDic.Count > 0));
    }

    private void PutOn()
    {
        Saver.HeroPutOnEquip(_curHeroOneIndex, _equipIndex, SelectedId);
        Close();
    }

    private void AskToTakeOff()
    {
        // Relies on ShowButtons, which shows the unload button only while the selected piece has a
        // wearer.
        var wearer = Saver.GetCurEquipmentHero(SelectedId)!;
        if (wearer.oneIndex == _curHeroOneIndex)
        {
            TakeOff();
        }
        else
        {
            // The cast turns the method into an Action object, the type that UIEquipUnload matches
            // among its arguments.
            UIManager.GetInstance().ShowUIForms(ConfigName.UIEquipUnload, null, Node.SiblingIndex, wearer, (Action)TakeOff);
        }
    }

    private void TakeOff()
    {
        Saver.HeroUnloadEquip(SelectedId);
        // Selecting the same piece again swaps the unload button for the equip button, so that it
        // can be put on next.
        Select(SelectedId);
    }
}
