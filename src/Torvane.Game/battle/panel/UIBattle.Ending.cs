/*
 * Settles a match once and brings up its win or defeat screen. Reaching the end node fixes the
 * result and waits for HeroArrivalBaseTower, while a skip picks the ending itself and first drops
 * what the current node had running. Both meet in BattleEnd, which shows the ending on the map,
 * and EndEventSpineComplete opens the result screen once that animation reports its end. IsDecided
 * bars a second result, _isFinish a second screen, and _curEventInfo carries the outcome between
 * the steps.
 */
using Torvane.WebTrackingSpace;

namespace Torvane;

// How a match ends: at the end node, or early by a skip.
public sealed partial class UIBattle
{
    public const int SkipClubLevel = 4;

    private const float EndSwapDelay = 1.1f;

    /// <summary>The panels of a node that may be up when the match is cut short.</summary>
    private static readonly string[] NodePanels = [ConfigName.UIRougelike, ConfigName.UITacticCounter, ConfigName.qtePanel];

    /// <summary>The one event that the ending waits for next.</summary>
    private readonly Subscriptions awaited = new();

    private bool _isSkip;
    private bool _isFinish;

    /// <summary>The result stands, and nothing may draw another.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>
    /// Rows are numbered one above the index they are asked for by: WonEnd is 5, so a won row has
    /// eventType 6 and a lost one 7. Without a row this is false.
    /// </summary>
    private bool IsWon => _curEventInfo?.eventType == BattleProgress.WonEnd + 1;

    private static bool IsSkipLocked => Saver.GetPlayerLevel() < SkipClubLevel;

    private void ShowSkipLock() => LockedLook.Of(skipBtn).Show(IsSkipLocked ? LockedLook.ClubLevel(SkipClubLevel) : null);

    protected override void OnDisabled() => awaited.Clear();

    private void OnSkipClick()
    {
        if (IsDecided)
        {
            return;
        }

        if (IsSkipLocked)
        {
            itemTips.Show($"俱乐部等级为{SkipClubLevel}解锁");
            return;
        }

        itemTips.Show("正在跳过比赛");
        var won = SkipOdds.IsWin(SkipOdds.GetSkipObj(SkipOdds.CompareBattle(friendBattle)));
        BattleWinOrLose(won ? BattleProgress.WonEnd : BattleProgress.LostEnd);
    }

    private void OnGuideOverCall(string guideType)
    {
        if (guideType == FirstFightGuide && !Saver.IsEnableGuide)
        {
            Saver.IsEnableGuide = true;
            guideSkipBtn.Node.SetActive(!IsDecided);

            // It takes the skip button's place, and the lock of that one would peek out from under it.
            skipBtn.Node.SetActive(false);
            guideSkipBtn.OnSelect(() => BattleWinOrLose(BattleProgress.WonEnd));
        }
    }

    private void BattleWinOrLose(int ending)
    {
        if (IsDecided)
        {
            return;
        }

        MarkDecided();
        // This kills the panel's tweens, so it must come before BattleEnd, which starts the tween
        // that swaps the map in.
        DropRunningNode();
        _curEventInfo = BattleProgress.GETBattleEventInfoByType(ending);
        // From here on TriggerBattleEvents ignores nodes, which could otherwise overwrite the row
        // that IsWon reads.
        _isSkip = true;
        BattleEnd();
    }

    private void MarkDecided()
    {
        IsDecided = true;
        skipBtn.Node.SetActive(false);
        guideSkipBtn.Node.SetActive(false);
    }

    private void DropRunningNode()
    {
        bProgress.Abandon();
        this.KillTweens();
        _battleMap.DropFight();
        Array.ForEach(NodePanels, name => UIHelper.HideUI(UIManager.PanelAddress(name)));
    }

    private void BattleEnd()
    {
        if (_isFinish)
        {
            return;
        }

        _curSpineName = _curEventInfo!.eventAN;
        // Drops the wait for HeroArrivalBaseTower, so that a second arrival cannot start the
        // ending again.
        awaited.Clear();
        awaited.Listen<string>(GameEventEnum.WarSpineEnd, EndEventSpineComplete);
        Panels.ShowUIForms(ConfigName.pastANPanel, null, IsWon ? PastAn.Emblem.Trophy : PastAn.Emblem.Swords);
        Tween.Sequence(this).Wait(EndSwapDelay).Call(() =>
        {
            _battleMap.Node.SetActive(true);
            _battleMap.InitEndBattleLayout(IsWon, _curSpineName);
        });
    }

    private void EndEventSpineComplete(string name)
    {
        // The event carries the name of the animation that ended; any name but the ending's own
        // leaves the wait in place.
        if (_isFinish || name != _curSpineName)
        {
            return;
        }

        awaited.Clear();
        Report(IsWon ? LevelState.win : LevelState.fail);
        if (IsWon)
        {
            Panels.ShowUIForms(ConfigName.UIWin, () => GameTools.transportTaskRedArg("比赛胜利"), _specialEventResultList);
        }
        else
        {
            Panels.ShowUIForms(ConfigName.UILose);
        }

        _isFinish = true;
    }
}
