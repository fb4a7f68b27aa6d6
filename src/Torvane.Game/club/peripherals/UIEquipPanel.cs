namespace Torvane;

/// <summary>
/// The peripherals: upgrading, locking and resolving them. It takes the list of pieces, an int that places it just above that sibling
/// index, and a <see cref="heroArg"/> for the form that dresses that hero instead.
/// </summary>
public sealed partial class UIEquipPanel : UIBase
{
    public ScrollView scrollRect = null!;
    public ScrollLoopController scrollCtrl = null!;
    public AssetRef equipObj = null!;
    public Vector2 cellOffset;
    public Node emptyView = null!;
    public Text allEquipEssence = null!;

    /// <summary>What resolving the selection would give; its parent holds the caption too.</summary>
    public Text oneEquipEssence = null!;

    /// <summary>Beside that, outside resolve mode: the essence that resolving gives back for the chosen piece's upgrades.</summary>
    public Text upgradeRefund = null!;
    public Button backBtn = null!;
    public Button riseBtn = null!;

    /// <summary>Locks and unlocks the piece on show.</summary>
    public Button rightImg = null!;

    private List<EquipObjArgs> curEquipArgsList = [];
    private EquipObjArgs? curChooseEquip;

    /// <summary>The pieces with a selection mark: the batch while resolving, and otherwise at most one.</summary>
    private readonly List<EquipObjArgs> marked = [];

    public bool IsMarked(EquipObjArgs piece) => marked.Contains(piece);

    protected override void OnShow(object[] args)
    {
        m_HeroInfo = args.OfType<heroArg>().LastOrDefault();
        curEquipArgsList = args.OfType<List<EquipObjArgs>>().LastOrDefault() ?? Peripherals.Owned;
        foreach (var below in args.OfType<int>())
        {
            Node.SiblingIndex = below + 1;
        }

        WhileShown.Listen<EquipObjArgs?>(GameEventEnum.ShowEquipInfo, ShowPiece);
        WhileShown.Listen<EquipObjArgs, bool>(GameEventEnum.SelectOnEquipObj, OnSelected);
        WhileShown.Listen<int>(GameEventEnum.TotalEquipEssence, OnEssenceChanged);
        WhileShown.Listen<List<EquipObjArgs>?>(GameEventEnum.EquipRefreshList, Relist);
        BindButtons();
        allEquipEssence.Value = $"{Saver.TotalEquipEssence}";
        SetResolveMode(false);
        ShowPiece(WornByHero);
        BuildList();
    }

    protected override void OnHide()
    {
        (curChooseEquip, m_HeroInfo, isResolve) = (null, null, false);
        marked.Clear();
        scrollCtrl.clearObj();
        GEM.instance.OnEvent(GameEventEnum.HeroDesShowDevice);
    }

    private void BindButtons()
    {
        backBtn.OnCancel(GoBack);
        rightImg.OnSelect(ToggleLock);
        riseBtn.OnSelect(Upgrade);
        resovleBtn.OnSelect(() => SetResolveMode(true));
        batchResolveBtn.OnSelect(ResolveBatch);
        oneResove.OnSelect(OnOneResolveClick);
        equipBtn.OnSelect(PutOn);
        unloadBtn.OnSelect(TakeOff);
    }

    private void GoBack()
    {
        if (isResolve)
        {
            SetResolveMode(false);
        }
        else
        {
            Close();
        }
    }

    private async void BuildList()
    {
        emptyView.SetActive(curEquipArgsList.Count == 0);
        await Tools.setScrollAsync(scrollCtrl, scrollRect, equipObj, cellOffset);
        if (this.IsAlive() && IsOpen)
        {
            scrollCtrl.Show(curEquipArgsList, this);
        }
    }

    /// <summary>Shows other pieces, or the same ones again, and lets go of any that are gone.</summary>
    private void Relist(List<EquipObjArgs>? pieces = null)
    {
        curEquipArgsList = pieces ?? curEquipArgsList;
        marked.RemoveAll(piece => !curEquipArgsList.Contains(piece));
        emptyView.SetActive(curEquipArgsList.Count == 0);
        scrollCtrl.Refresh(curEquipArgsList, this);
        ShowPiece(curEquipArgsList.Find(piece => piece == curChooseEquip));
        ShowMarked();
    }

    private void OnSelected(EquipObjArgs piece, bool isOn)
    {
        marked.RemoveAll(other => other == piece || !isResolve);
        if (isOn && !(isResolve && piece.islock))
        {
            marked.Add(piece);
        }

        ShowMarked();
        AskIfWornByAnother(piece);
    }

    private void ShowMarked()
    {
        scrollRect.Node.GetAllInChildren<equipItemObj>().ForEach(item => item.ShowMarks());
        oneEquipEssence.Value = $"{marked.Sum(piece => isResolve ? Peripherals.BatchYield(piece) : piece.equipmentEssence)}";
        var refund = isResolve ? 0 : marked.Sum(Peripherals.UpgradeRefund);
        upgradeRefund.Node.SetActive(refund > 0);
        upgradeRefund.Value = $"+{refund}升级返还";
    }

    private void OnEssenceChanged(int total)
    {
        allEquipEssence.Value = $"{total}";
        Relist(isEquipPanel ? null : Peripherals.Owned);
    }

    private void Upgrade()
    {
        if (curChooseEquip is not { } piece)
        {
            itemTips.Show("还没有选择外设!");
        }
        else if (piece.lv < piece.levelMax)
        {
            if (Peripherals.TryUpgrade(piece))
            {
                CelebrateUpgrade();
            }
            else
            {
                itemTips.Show("外设核心不足!");
            }
        }
    }

    private void ToggleLock()
    {
        if (curChooseEquip is not { } piece)
        {
            MyDebug.Log("请先选择当前的装备");
            return;
        }

        Peripherals.ToggleLock(piece);
        marked.RemoveAll(other => isResolve && other.islock);
        ShowPiece(piece);
        ShowMarked();
        GEM.instance.OnEvent(GameEventEnum.IsLockEquip, piece);
    }
}
