/*
 * Keeps the slot's choice in two places: toggleInfo, which goes with the markers, and Saver's
 * cache, which outlives this component. A toggle event reaches OnToggle and, in the select state,
 * toggleCallBack, which updates both. ShowOffer fills the bars and wires the paid redraw and the
 * start of the search.
 */
namespace Torvane;

// Choosing the directions of a search from the two bars, and starting it.
public sealed partial class astrologyObj
{
    /// <summary>Of the current match's reward, which is counted as a negative cost.</summary>
    private const float RedrawShare = -0.4f;

    /// <summary>The markers of the directions chosen on the two bars, and their names.</summary>
    public Node obj1 = null!;
    public Node obj2 = null!;
    public Text text1 = null!;
    public Text text2 = null!;

    /// <summary>
    /// Indexed by bar; null means that nothing is chosen there. ShowChoice writes it together with
    /// the marker and the name.
    /// </summary>
    private readonly astrologyFuncInfo?[] toggleInfo = new astrologyFuncInfo?[Saver.ChoiceRows];

    /// <summary>Choosing the direction that the bar already has takes it back.</summary>
    public void toggleCallBack(AstrologyToggle toggle)
    {
        if (toggle.astrologyObjIndex == info.id)
        {
            // When B replaces A, the off event of A has to come first: it gives null, and then the
            // on event of B gives B.
            var choice = toggleInfo[toggle.barIndex] == toggle.info ? null : toggle.info;
            ShowChoice(toggle.barIndex, choice);
            Saver.cacheFuncId(info.id, toggle.barIndex, choice);
        }
    }

    /// <summary>
    /// Leaves Saver's cached choice alone, so that the markers can be brought back from it.
    /// </summary>
    public void clearSelectStateObj()
    {
        for (var bar = 0; bar < toggleInfo.Length; bar++)
        {
            ShowChoice(bar, null);
        }
    }

    public void initBar(stateTran view, bool reInit)
    {
        // Has to come first: a restored option ticks its toggle, and that event sets the marker
        // again. Were the choice still in toggleInfo, toggleCallBack would take it back.
        clearSelectStateObj();
        // On a redraw bar 0 has to come before bar 1, as it draws the offer that bar 1 only reads.
        foreach (var bar in view.tran.GetAllInChildren<astrologySelectBar>())
        {
            if (reInit)
            {
                Saver.cacheFuncIdArr.Remove(info.id);
                bar.reInitData(info.id);
            }
            else
            {
                bar.initData(info.id);
            }
        }
    }

    private static reduceArg[] RedrawPrice()
    {
        // A club that has won the last match stands one level past the table.
        var levels = TheMainNumerical.Instance.theMainNumericalConfgs;
        // The cast cuts towards zero: a reward of 99 gives -39.6 and so a factor of -39, which
        // multiplies the counts in the table's price.
        var factor = (int)(levels[Math.Min(GameHelper.Level, levels.Count - 1)].Reward![0].count * RedrawShare);
        return [.. GameTools.splitReduce(Tables.Constant("reInitSearchBar"))!.Select(item => item with { count = item.count * factor })];
    }

    private void OnToggle(AstrologyToggle toggle)
    {
        if (state == astrologyState.select)
        {
            toggleCallBack(toggle);
        }
    }

    private void ShowChoicesMade()
    {
        foreach (var (bar, choice) in Saver.cacheFuncIdArr.GetValueOrDefault(info.id, []).Index())
        {
            ShowChoice(bar, choice);
        }
    }

    private void ShowChoice(int bar, astrologyFuncInfo? choice)
    {
        var (marker, text) = bar == 0 ? (obj1, text1) : (obj2, text2);
        toggleInfo[bar] = choice;
        marker.SetActive(choice is not null);
        text.Value = choice?.funcName ?? "";
    }

    private void ShowOffer(stateTran view)
    {
        initBar(view, reInit: false);
        var price = RedrawPrice();
        HeroDisplay.ShowAmount(price[0], view.btnImg[0], view.btnText[0]);
        view.btn[0].OnSelect(() =>
        {
            // With true, reduce also takes the price, so the bars are redrawn only once it is
            // paid.
            if (Saver.reduce(price, true).isEnough)
            {
                initBar(view, reInit: true);
            }
            else
            {
                itemTips.Show("金币不足");
            }
        });
        view.btn[1].OnSelect(StartSearch);
    }

    private void StartSearch()
    {
        Saver.saveFuncId(info.id);
        changeState(astrologyState.search);
        Saver.saveSearchState(info.id, astrologyState.search, byAdvert: false);
        GameTools.transportTaskRedArg("星探搜索");
        GEM.instance.OnEvent(GameEventEnum.AstrologyRedReInit);
    }
}
