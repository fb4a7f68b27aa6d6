/*
 * Shows one slot according to its state. Init enters the saved state, or unlock when there is no
 * record; changeState stores a state, and joinState activates its view and runs the Show method
 * that fills it and wires its buttons. Those buttons move the slot on: from free to select, from
 * there to search, and through an advert to searchEnd. Saver keeps the lasting record, which the
 * component reads and updates.
 */
namespace Torvane;

/// <summary>One scouting slot, with a view for each of its states.</summary>
public sealed partial class astrologyObj : Component
{
    private const string FinishNowPlacement = "10004";

    public Node sizeTran = null!;
    public Text slotName = null!;
    public List<stateTran> stateObj = [];

    /// <summary>The heading of the reveal; a backslash and an "n" in it break the line.</summary>
    public string getAwardTopStr = "";

    private astrologyInfo info = null!;
    /// <summary>
    /// Null while the slot is locked. ShowSearch needs it to be set.
    /// </summary>
    private searchArg? search;

    public astrologyState state { get; private set; }

    public void Init(astrologyCellDataArg arg)
    {
        (info, search) = (arg.info, arg.arg);
        sizeTran.SizeDelta = sizeTran.SizeDelta with { X = arg.sizeW };
        slotName.Value = $"{info.id}号星探";
        Node.Name = $"Scout{info.id}";
        this.WhileAlive.Listen<AstrologyToggle>(GameEventEnum.AstrologyToggle, OnToggle);
        changeState(search?.state ?? astrologyState.unlock);
    }

    public void changeState(astrologyState state)
    {
        // Stored before the redraw, because OnToggle accepts the ticks that ShowOffer restores
        // only if the state is already select.
        this.state = state;
        joinState();
    }

    public void joinState()
    {
        clearSelectStateObj();
        // In select, the ticks restored on the bars bring the markers back instead.
        if (state is astrologyState.search or astrologyState.searchEnd)
        {
            ShowChoicesMade();
        }

        // Has to precede show: an option listens to its toggle only while enabled, so the bars
        // must be active before they are filled.
        stateObj.ForEach(view => view.tran.SetActive(view.state == state));
        Action<stateTran> show = state switch
        {
            astrologyState.unlock => ShowLocked,
            astrologyState.free => ShowFree,
            astrologyState.select => ShowOffer,
            astrologyState.search => ShowSearch,
            _ => ShowResult,
        };
        // Throws if no view has this state. Of several, all are shown but only the first is
        // filled.
        show(stateObj.First(view => view.state == state));
    }

    private void ShowLocked(stateTran view)
    {
        view.btnImg[0].Node.SetActive(info.icon.Length > 0);
        if (info.icon.Length > 0)
        {
            UIHelper.SetSprite(view.btnImg[0], info.icon, isNativeSize: true);
        }

        // With a first cost of 50, the "#" in the dialog becomes "50".
        view.btnText[0].Value = info.dialog.Replace("#", $"{info.m_unLock![0].count}");
        // False only asks whether the cost can be met; Unlock takes it later.
        var isAffordable = Saver.reduce(info.m_unLock, false).isEnough;
        view.btn[0].Image.Material = isAffordable ? null : Game.Instance.grepMat;
        // Drops the action of an earlier showing, so that a slot too dear to unlock does not ask.
        view.btn[0].Clicked.Clear();
        if (isAffordable)
        {
            view.btn[0].OnSelect(() => UIGemSure.Ask(info.m_unLock, "星探席位", Unlock));
        }
    }

    private void Unlock()
    {
        // The balance may have changed while the question was open, so the payment itself decides.
        if (Saver.reduce(info.m_unLock, true).isEnough)
        {
            search = Saver.lockSearchData(info.id, this);
        }
    }

    private void ShowFree(stateTran view)
    {
        // Without this, the next offer could come up with an old choice ticked.
        Saver.cacheFuncIdArr.Remove(info.id);
        view.btn[0].OnSelect(() => changeState(astrologyState.select));
    }

    private void ShowSearch(stateTran view)
    {
        // A copy for the callback, as info may belong to another slot by the time the advert ends.
        var slot = info.id;
        var advert = view.btn[0].Node.Require<AdControler>();
        advert.transformAdCallback(() => FinishNow(slot), Sfx.Select, FinishNowPlacement);
        advert.AdExposure();
        Saver.showSearchTime(search!, view.btnImg[0], view.btnText[0]);
    }

    private void FinishNow(int slot)
    {
        // The result is saved for the slot that started the advert, even if this component is
        // gone.
        Saver.saveSearchState(slot, astrologyState.searchEnd, byAdvert: true);

        // The list may have been rebuilt while the advert played.
        if (this.IsAlive() && info.id == slot)
        {
            changeState(astrologyState.searchEnd);
        }
    }

    private void ShowResult(stateTran view)
    {
        Saver.saveSearchState(info.id, astrologyState.searchEnd, byAdvert: false);
        view.btn[0].OnSelect(OpenResult);
    }

    private void OpenResult()
    {
        // The indices run from 0 to ScoutingCards - 1, and the cards share one search record.
        // Together they make the single group in the award's list.
        var cards = Enumerable.Range(0, Saver.ScoutingCards).Select(index => new cardArg { selectHeroIndex = index, search = search });
        var award = new getAwardArg
        {
            source = getAwardSource.astrology,
            topFont = getAwardTopStr.Replace(@"\n", "\n"),
            list = [cards.ToArray()],
        };
        UIManager.GetInstance().ShowUIForms(ConfigName.UIGetAward, null, award, UIAstrology.sibling);
    }
}
