/*
 * Runs the buttons around a scouting result and the count of looks beside them. astrologState is
 * the switch: null hides the controls, and a result binds them to itself. The advert's reward goes
 * through GrantLook, which changes the saved state and then redraws through ShowLooks, as the
 * stage does after a draw. PointAtAdvert and RestAdvertButton share the advert button's scale,
 * which must be back at 1 before a new pulse.
 */
namespace Torvane;

// The controls of a scouting result: more looks for an advert, leaving, and giving the result up.
public sealed partial class UIGetAward
{
    private const string ExtraLookPlacement = "10005";
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 1;

    public Node checkLayout = null!;

    /// <summary>The looks left.</summary>
    public Text checkNum = null!;
    public Button checkBtn = null!;
    public Button returnBtn = null!;
    public Button cancelBtn = null!;

    /// <summary>For each card of a slot's result, whether its hero has been signed.</summary>
    public static List<bool> GetSignContract(int slot) => Saver.GetSignContract(slot);

    public static void SetSignContract(int slot, List<bool> signed) => Saver.SetSignContract(slot, signed);

    /// <summary>Shows and binds the controls for a result, or hides them without one.</summary>
    private void astrologState(searchArg? search)
    {
        foreach (var control in (Node[])[checkLayout, checkBtn.Node, returnBtn.Node, cancelBtn.Node])
        {
            control.SetActive(search is not null);
        }

        if (search is null)
        {
            return;
        }

        ShowLooks(search);
        var advert = checkBtn.Node.Require<AdControler>();
        // The cast lets the two methods join into one delegate that plays the sound and then stops
        // any pulse.
        advert.transformAdCallback(
            () => GrantLook(search), (Action)Sfx.Select + RestAdvertButton, () => Saver.canHasCheckTime(search) > 0, ExtraLookPlacement);
        advert.AdExposure();
        returnBtn.OnCancel(Close);
        cancelBtn.OnCancel(() => GiveUp(search));
    }

    private void ShowLooks(searchArg search)
    {
        checkNum.Value = $"{search.checkNum}";
        // The button's look follows the looks still obtainable, not checkNum: with 0 obtainable it
        // gets grepMat even if the count reads 2.
        checkBtn.Image.Material = Saver.canHasCheckTime(search) > 0 ? null : Game.Instance.grepMat;
    }

    private void GrantLook(searchArg search)
    {
        Saver.addSearchCheckNum(search, 1);
        // The counter is raised inside the log's argument, so removing this log line would also
        // stop the count.
        Log.Info("aver.canSignContactCount=" + ++Saver.canSignContactCount);
        ShowLooks(search);
    }

    private void GiveUp(searchArg search)
    {
        Saver.removeSearch(search.index);
        Saver.canSignContactCount = 1;
        Close();
    }

    private void PointAtAdvert()
    {
        // Ending a running pulse first makes repeated refusals start from the same size: 1 to 1.5
        // and back, one second each way.
        RestAdvertButton();
        checkBtn.Node.TweenScale(PulseScale, PulseSeconds).Then(() => checkBtn.Node.TweenScale(1, PulseSeconds));
    }

    private void RestAdvertButton()
    {
        checkBtn.Node.KillTweens();
        checkBtn.Node.LocalScale = Vector3.One;
    }

    private void HideAstrologyCard(cardArg card)
    {
        // Switching the card off runs its OnDisabled, which clears linkObj and gives the node back
        // to the pool. The flag saved below makes LayOutCards pass over this card when the result
        // is laid out again.
        card.linkObj?.Node.SetActive(false);
        var signed = GetSignContract(card.search!.index);
        signed[card.selectHeroIndex] = true;
        SetSignContract(card.search.index, signed);
    }
}
