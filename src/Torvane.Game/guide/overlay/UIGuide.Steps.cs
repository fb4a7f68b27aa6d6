using Torvane.WebTrackingSpace;

namespace Torvane;

// Showing a guide's steps one after the other.
public sealed partial class UIGuide
{
    /// <summary>The <see cref="guideInfo.showTime"/> of a step that waits for the player.</summary>
    private const float Waits = -1;

    /// <summary>This guide has stopped the match, and not yet started it again.</summary>
    private bool holdsMatch;

    /// <summary>The step on show; null between guides.</summary>
    public guideInfo? Step { get; private set; }

    /// <summary>Whether the step on show waits for a touch, rather than for its timer or its script.</summary>
    public bool AwaitsPlayer => Step is { guideScript: "" } && !isClickBlank;

    /// <summary>The button over the whole screen, for steps without a hole.</summary>
    private Button PanelButton => Node.Require<Button>();

    /// <summary>Shows the next step, or ends the guide.</summary>
    private void showGuide()
    {
        LeaveStep();
        Node.SetActive(true);
        isJoinOpen = true;
        var steps = Saver.GetguideRecord().guideList;

        // A saved step may be gone from the table of a later version.
        if (guideEndList.Count >= steps.Count || Tables.Find<guideInfo>(steps[guideEndList.Count]) is not { } step)
        {
            EndGuide();
            return;
        }

        (Step, Time.Scale, stepShownAt) = (step, needTimeScale, Time.RealNow);
        WebTracking.guidelogHandle(GuideType.guide, $"{step.guideName}_{step.id}");
        skipBtn.Node.SetActive(step.skipOff != 1);
        if (step.guideScript != "")
        {
            Tween.After(Math.Max(step.showTime, 0), () => RunScriptStep(step), this);
        }

        PlaceHole(step);
        PrepareTouch(step);
        PlaceFoot();
        Speak(step);
        PanelButton.Clicked.Set(OnPanelClick);
    }

    /// <summary>Stops whatever the step still has running, so that nothing of it acts on the next one.</summary>
    private void LeaveStep()
    {
        (Step, isClickBlank, missingSeconds) = (null, false, 0);
        PanelButton.Enabled = false;
        this.KillTweens();
        dialogRandomFinger.KillTweens();
        StopAllRoutines();
    }

    private void Advance()
    {
        guideEndList.Add(Step!.id);
        showGuide();
    }

    private void OnPanelClick()
    {
        if (!AwaitsPlayer)
        {
            return;
        }

        if (Click)
        {
            Advance();
        }
        else
        {
            canClick();
        }
    }

    private void RunScriptStep(guideInfo step)
    {
        RunScript(step.guideScript);
        DestroyTouch();
        Advance();
    }

    private void RunScript(string name)
    {
        if (!GuideScript.dictionary.TryGetValue(name, out var script))
        {
            Log.Error("检查配置，没找到对应脚本");
            return;
        }

        holdsMatch = name == nameof(GuideScript.StopBattleProgress) || (holdsMatch && name != nameof(GuideScript.StartBattleProgress));
        script();
    }
}
