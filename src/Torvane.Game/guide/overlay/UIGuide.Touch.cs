namespace Torvane;

// The click or the drag that a step with a hole asks for.
public sealed partial class UIGuide
{
    private const float NeverLong = 1e9f;

    /// <summary>A timed step is running, and touches are ignored.</summary>
    private bool isClickBlank;

    /// <summary>No drag is in progress.</summary>
    private bool isEnd = true;
    private limitArg? limit;
    private int returnJump;

    private clickOver PassThrough => clickRect.Require<clickOver>();

    private void canClick() => (Click, PassThrough.Enabled) = (true, AwaitsPlayer);

    private void HoldClicks() => (Click, PassThrough.Enabled) = (false, false);

    /// <summary>At once, or the next step would take over a component that is about to go.</summary>
    private void DestroyTouch() => clickRect.Get<objTouch>()?.DestroyNow();

    private void PrepareTouch(guideInfo step)
    {
        if (step.m_MaskPos is null)
        {
            return;
        }

        clickOver.canClickName = step.clickName;
        if (step.isDrag == 0)
        {
            PrepareClick(step);
        }
        else
        {
            PrepareDrag(step);
        }
    }

    private objTouch NewTouch()
    {
        DestroyTouch();
        var touch = clickRect.Add<objTouch>();
        touch.initTouch();
        return touch;
    }

    private void PrepareClick(guideInfo step)
    {
        var touch = NewTouch();
        touch.EntryLongClick();
        touch.EntryOnlyClick();
        touch.onOnlyClick.Add(OnGuidedClick);

        // A press held over from the step before reaches the real control, so it has to count here too.
        (touch.longTime, touch.isNotPressClick) = (NeverLong, true);
        PassThrough.isDrag = clickOver.ClickStep;
        HoldClicks();
        if (step is { showTime: not Waits, guideScript: "" })
        {
            (isClickBlank, touch.Enabled) = (true, false);
            Tween.After(step.showTime, CompleteTouchStep, this);
        }
        else if (step.dialog == "")
        {
            canClick();
        }
    }

    /// <summary>A drag spans two steps: the second takes over the touch that began in the first.</summary>
    private void PrepareDrag(guideInfo step)
    {
        (PassThrough.Enabled, PassThrough.isDrag, returnJump) = (false, clickOver.AwaitingDrag, step.jump);
        if (isEnd)
        {
            PassThrough.dragObj = null;
            var touch = NewTouch();
            touch.beginDrag.Add(beginDrag);
            touch.onDrag.Add(onDrag);
            touch.endDrag.Add(endDrag);
        }
    }

    private void OnGuidedClick()
    {
        if (!AwaitsPlayer)
        {
            return;
        }

        if (!Click)
        {
            canClick();
        }
        else if (Step!.clickName == "" || clickOver.canClick)
        {
            CompleteTouchStep();
        }
    }

    private void CompleteTouchStep()
    {
        DestroyTouch();
        Advance();
    }

    private void beginDrag(Vector3 pos)
    {
        if (!Click)
        {
            canClick();
        }
        else if (PassThrough is { Enabled: true, dragObj: { } dragged })
        {
            (PassThrough.isDrag, isEnd) = (clickOver.DragBegun, false);
            limit = limitRect.setLimitArg(pos, dragged, clickRect);
            Advance();
        }
    }

    private void onDrag(Vector3 pos)
    {
        if (limit is not null)
        {
            PassThrough.isDrag = clickOver.Dragging;
            limitRect.onDrag(pos, limit);
        }
    }

    private void endDrag(Vector3 pos)
    {
        if (!Click || limit is not { rt: var dragged })
        {
            return;
        }

        (PassThrough.isDrag, isEnd, limit) = (clickOver.DragEnded, true, null);
        if (clickOver.canClick)
        {
            CompleteTouchStep();
        }
        else
        {
            RollBack();
        }

        dragged.Get<objTouch>()?.objEndDrag(dragged.Position);
    }

    /// <summary>Back to step number <see cref="returnJump"/>, and by one step at least.</summary>
    private void RollBack()
    {
        var kept = Math.Max(0, Math.Min(guideEndList.Count, returnJump) - 1);
        guideEndList.RemoveRange(kept, guideEndList.Count - kept);
        DestroyTouch();
        showGuide();
    }
}
