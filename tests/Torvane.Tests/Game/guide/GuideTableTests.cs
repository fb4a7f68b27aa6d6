namespace Torvane.Tests.GuideTests;

/// <summary>What the shipped guides must hold for the screens that ask for them.</summary>
public sealed class GuideTableTests
{
    /// <summary>Every request that the game raises, and the guide that the screen behind it counts on, where it counts on a name.</summary>
    public static TheoryData<string, string?> Triggers => new()
    {
        { "firstStartApp>0", null },
        { "UIMysteryBoxes>0", null },
        { "1stGetHero>0", null },
        { "OpenBox>0", "34" },
        { "OpenBox>1", null },
        { "CloseBox>0", null },
        { "StartBattle>0", null },
        { "1stBattlePoint2>0", null },
        { "1stBattlePoint2win>0", null },
        { "QTEPanel>0", new qtePanel().QTEPaneGuide },
        { "1stBattleWin>0", null },
        { "joinUIHero>0", null },
        { "1stTrophy>0", null },
        { "FuBenGuide>0", null },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void EveryRequestHasAGuideOfItsOwn(string key, string? name)
    {
        using var game = Driver.WithTables();
        var guides = Tables.All<guideIdInfo>().Values.Where(row => row.appear == key).ToList();
        var guide = Assert.Single(guides).guideName;
        Assert.Equal(name ?? guide, guide);
        Assert.Single(Tables.All<guideIdInfo>().Values, row => row.guideName == guide);
        Assert.NotEmpty(StepsOf(guide));
    }

    [Fact]
    public void TheStepsWaitSpeakAndMayBeSkippedAsTheirScreensNeed()
    {
        using var game = Driver.WithTables();
        var steps = Tables.All<guideInfo>().Values.ToList();
        // A step that shows nothing of the guide, only waits for its screen, offers no skip: the button alone would look stray.
        Assert.All(steps, step => Assert.True(
            (step.skipOff == 1) == (step is { dialog: "", m_GuideFinger: null, animalPath: "" }),
            $"Step {step.id} offers a skip {(step.skipOff == 1 ? "nowhere, though it shows a dialog, a finger or a mascot" : "with nothing of the guide on show")}."));
        Assert.All(steps.Where(step => step.guideScript != ""), step => Assert.Contains(step.guideScript, GuideScript.dictionary.Keys));

        // A control or a dialog to read is waited for: any other time would pass it by itself.
        var waiting = steps.Where(step => step.guideScript == "" && (step.clickName != "" || step.m_MaskPos is null));
        Assert.All(waiting, step => Assert.True(step.showTime == -1, $"Step {step.id} moves on by itself."));
        Assert.All(steps.Where(step => step.m_MaskPos is not null), step => Assert.Equal(4, step.m_ClickPos?.Length));

        // Two screens raise it, so it cannot point at either.
        Assert.All(StepsOf("guide-11"), step => Assert.Equal((null, ""), (step.m_MaskPos, step.clickName)));
    }

    /// <summary>A hole that names no control only shows a part of the screen, so the step must not wait for a tap on it.</summary>
    [Fact]
    public void AStepThatShowsAPartOfTheScreenTakesATapAnywhereAndPointsAtNothing()
    {
        using var game = Driver.WithTables();
        int[] wholeScreen = [0, 0, Screen.Width, Screen.Height];
        var waiting = Tables.All<guideInfo>().Values
            .Where(step => step is { m_MaskPos: not null, showTime: -1, isDrag: 0, guideScript: "" });
        Assert.All(waiting.Where(step => step.clickName == ""), step => Assert.Equal(wholeScreen, step.m_ClickPos ?? []));
        Assert.All(waiting.Where(step => wholeScreen.SequenceEqual(step.m_ClickPos ?? [])), step => Assert.Null(step.m_GuideFinger));
    }

    [Fact]
    public void TheOverlayLiesAboveEveryPanelAndTheStoryIsInNoScene()
    {
        using var game = Driver.Start(Saves.FirstStart);
        game.WaitUntil(() => Guides.Step is not null);
        var guide = game.Panel<UIGuide>();
        Assert.Equal((UILayer.Tag_Guide, UITweenType.none), (guide.uiLayer, guide.uiTweenType));
        Assert.True(guide.Node.IsWithin(LayerControl.Guide));
        Assert.Null(Scenes.FindFirst<UIStoryBg>());
        Assert.True(SaveStore.Load("IsFirstShow", true));
    }

    private static List<guideInfo> StepsOf(string guide) => [.. Tables.All<guideInfo>().Values.Where(step => step.guideName == guide)];
}
