using System.Collections;

namespace Torvane;

/// <summary>The assistant in the club room: it counts progress toward the targets, chats, and waves when one can be claimed.</summary>
public sealed partial class targetTip : Component
{
    private const float EntranceSeconds = 0.5f;
    private const float IdleSeconds = 3;
    private const float WavePause = 2;
    private const float LineSeconds = 5;

    public taskTipAnimal tipAnimal = null!;

    /// <summary>The bubble of a target that can be claimed.</summary>
    public Node tipObj = null!;

    /// <summary>The bubble that holds <see cref="talkingText"/>.</summary>
    public Node tipObj2 = null!;
    public Text talkingText = null!;

    /// <summary>On the bubble's corner while it says the target: the count against the target's number.</summary>
    public Text talkingProgress = null!;
    public Button mascotBtn = null!;

    /// <summary>The mascot's home.</summary>
    public Node firstObj = null!;

    /// <summary>One row: the current target.</summary>
    public List<taskObjArg> targetList = [];
    public bool isTargetRed;

    private targetTipState currState;
    private targetTipState showUseTargetTipState;
    private targetTipAnimalState currAnimalState;
    private Routine? showTalkingIE;
    private Routine? startIE;
    private Routine? waitIE;

    /// <summary>1 when the next line is the target's description, 0 when it is small talk.</summary>
    private int changeTipIndex;

    /// <summary>A change of state is owed for when the mascot is active again.</summary>
    private bool hasSelect;

    public static bool targetRed(out List<taskObjArg> dataList)
    {
        dataList = [TargetChain.Current];
        return dataList[0].isTip;
    }

    public void OnTargetCallBack(taskRedArg arg)
    {
        if (arg.type == null || TargetChain.Record(arg))
        {
            OnCallBackTargetTip();
        }
    }

    protected override void OnStarted()
    {
        // The panel can be opened while the mascot is still walking in.
        targetRed(out targetList);
        mascotBtn.OnSelect(() => UIManager.GetInstance().ShowUIForms(ConfigName.UITarget, null, mascotBtn.Node));
        Play(targetTipAnimalState.yidong);
        pathSet.TweenLocalPosition(firstObj.LocalPosition, EntranceSeconds).Then(() =>
        {
            OnCallBackTargetTip();
            CheckTalk();
        });
        this.WhileAlive.Listen<taskRedArg>(GameEventEnum.taskRed, OnTargetCallBack);
    }

    protected override void OnEnabled()
    {
        if (hasSelect)
        {
            hasSelect = false;
            Select(currState);
        }
    }

    protected override void OnLateFrame()
    {
        if (currAnimalState == targetTipAnimalState.yidong)
        {
            StopWalking();
            Select(currState);
        }

        if (currState != showUseTargetTipState)
        {
            CheckTalk();
        }
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void OnCallBackTargetTip()
    {
        isTargetRed = targetRed(out targetList);
        tipObj.SetActive(isTargetRed);
        tipObj2.SetActive(!isTargetRed);
        startIE?.Stop();
        waitIE?.Stop();
        if (isTargetRed)
        {
            Select(targetTipState.has);
        }
        else
        {
            Rest();
        }

        GEM.instance.OnEvent(GameEventEnum.targetRefresh);
    }

    private void Rest()
    {
        Idle();
        if (showTalkingIE == null)
        {
            SayTarget(true);
        }

        startIE = Node.ActiveInHierarchy ? StartRoutine(After(IdleSeconds, () => Select(targetTipState.none))) : null;
    }

    private void Select(targetTipState state)
    {
        currState = state;
        if (currAnimalState != targetTipAnimalState.daiji)
        {
            SelectAgainAfter(state == targetTipState.has ? WavePause : IdleSeconds);
            Idle();
        }
        else if (state == targetTipState.has)
        {
            Play(currAnimalState = targetTipAnimalState.dianji);
        }
        else
        {
            currAnimalState = targetTipAnimalState.yidong;
        }
    }

    private void SelectAgainAfter(float seconds)
    {
        hasSelect = !Node.ActiveInHierarchy;
        if (!hasSelect)
        {
            waitIE?.Stop();
            waitIE = StartRoutine(After(seconds, () => Select(currState)));
        }
    }

    private void Idle() => Play(currAnimalState = targetTipAnimalState.daiji);

    private void Play(targetTipAnimalState animation) => tipAnimal.showPlay(animation.ToString(), isLoop: true);

    private void CheckTalk()
    {
        showTalkingIE?.Stop();
        showTalkingIE = currState == targetTipState.has ? null : StartRoutine(Talk());
        showUseTargetTipState = currState;
    }

    /// <summary>The target's description with its count beside, or a line of small talk.</summary>
    private void SayTarget(bool isTarget, List<targetTalkingInfo>? lines = null)
    {
        talkingText.Value = isTarget ? targetList[0].info.des : Rng.Pick(lines!).m_des;
        talkingProgress.Value = targetList[0].ProgressText;
        talkingProgress.Node.Parent!.SetActive(isTarget);
    }

    private IEnumerator Talk()
    {
        var lines = Tables.All<targetTalkingInfo>().Values.ToList();
        while (true)
        {
            SayTarget(changeTipIndex == 1, lines);
            changeTipIndex = 1 - changeTipIndex;
            yield return Wait.Seconds(LineSeconds);
        }
    }
}
