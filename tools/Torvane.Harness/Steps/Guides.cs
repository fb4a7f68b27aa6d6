namespace Torvane.Harness;

/// <summary>Plays the tutorial as an obedient newcomer would: tapping where the finger points, or anywhere during a dialog.</summary>
public static class Guides
{
    private const double Beat = 0.05;
    private const double LongestStepSeconds = 10;
    private const string SkipButton = "UIGuide/skipBtn";

    /// <summary>Covers the pause between a guide and the one that its last tap leads to.</summary>
    private const double QuietSeconds = 0.5;

    /// <summary>The step on show, if any.</summary>
    public static guideInfo? Step => UIGuide.IsGuiding ? Scenes.FindFirst<UIGuide>()?.Step : null;

    /// <summary>Stores that every guide has run, so that none starts.</summary>
    public static void MarkAllRun()
    {
        Saver.SetGuideId([.. Tables.All<guideIdInfo>().Values.Select(guide => guide.guideName)]);
        Saver.RougNewGuide = Saver.IsEnableGuide = true;
    }

    /// <summary>Adds a guide to the table and asks for it by name.</summary>
    public static void Request(string name, IEnumerable<guideInfo> steps, float timeScale = 1)
    {
        var table = Tables.All<guideInfo>();
        foreach (var step in steps)
        {
            (step.id, step.guideName) = (table.Keys.Max() + 1, name);
            table[step.id] = step;
        }

        GEM.instance.OnEvent(GameEventEnum.Guide, new guideDialogArgs { sendNum = name, timeScale = timeScale });
    }

    /// <summary>Follows the running guide, and those that come straight after it. Returns at once when there is none.</summary>
    public static void FollowGuides(this Driver game)
    {
        while (Step is not null)
        {
            game.TakeGuideStep();
            if (Step is null)
            {
                game.Wait(QuietSeconds, Beat);
            }
        }
    }

    /// <summary>Follows guides, and touches nothing between them, until the condition holds.</summary>
    public static void FollowGuidesUntil(this Driver game, Func<bool> condition, double timeout = 300)
    {
        for (var deadline = Time.RealNow + timeout; !condition();)
        {
            if (Time.RealNow > deadline)
            {
                throw new DriverException($"The guides did not get there in {timeout} s.");
            }

            if (Step is null)
            {
                game.Frames(1, Beat);
            }
            else
            {
                game.TakeGuideStep();
            }
        }
    }

    /// <summary>Taps the skip button once the guide offers it: a step that only waits for its screen shows none.</summary>
    public static void SkipGuide(this Driver game, double settle = 0)
    {
        game.WaitUntil(() => Step is null || game.CanTap(SkipButton), timeout: LongestStepSeconds);
        if (Step is not null)
        {
            game.Tap(SkipButton, settle);
        }
    }

    /// <summary>Reads the step on show and does what it asks, or sits it out if it moves on by itself.</summary>
    public static void TakeGuideStep(this Driver game)
    {
        var guide = game.Panel<UIGuide>();
        var step = guide.Step!;
        for (var deadline = Time.RealNow + LongestStepSeconds; guide.IsAlive() && guide.Step == step;)
        {
            if (Time.RealNow > deadline)
            {
                throw new DriverException($"The guide is stuck at step {step.id}, which asks for '{step.clickName}'.");
            }

            if (guide is { AwaitsPlayer: true, Click: true })
            {
                var finger = guide.dialogRandomFinger;
                game.TapAt(finger.ActiveSelf ? Screen.FromWorld(finger.Position) : Screen.Rect.Center, settle: 0);
            }
            else
            {
                game.Frames(1, Beat);
            }
        }
    }
}
