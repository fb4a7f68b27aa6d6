namespace Torvane;

/// <summary>
/// The tutorial's overlay. It queues the screens' requests and runs each guide once in a save. Between guides it only hides itself,
/// so that it goes on hearing requests.
/// </summary>
public sealed partial class UIGuide : UIBase
{
    /// <summary>The head is the request being run.</summary>
    private static readonly List<guideDialogArgs> guiList = [];

    public Button skipBtn = null!;

    /// <summary>The ids of the steps done in this run of the guide.</summary>
    private readonly List<int> guideEndList = [];

    private bool isJoinOpen;
    private float needTimeScale = 1;

    /// <summary>Whether a guide is under way.</summary>
    public static bool IsGuiding => guiList.Count > 0;

    public void OnGuideCallBack(object? data)
    {
        if (data is not guideDialogArgs request)
        {
            return;
        }

        guiList.Add(request);
        if (guiList.Count == 1)
        {
            onlyHide();
            Init(request);
        }
    }

    /// <summary>Ends the guide for good.</summary>
    public void skip()
    {
        if (Step is null)
        {
            return;
        }

        if (holdsMatch)
        {
            RunScript(nameof(GuideScript.StartBattleProgress));
        }

        LeaveStep();
        EndGuide();
    }

    protected override void OnCreated() => skipBtn.OnCancel(skip);

    protected override void OnShow(object[] args)
    {
        WhileShown.Listen<object>(GameEventEnum.Guide, OnGuideCallBack);
        Node.SetActive(isJoinOpen);
        GameTools.NewGuide("firstStartApp");
    }

    protected override void OnHide() => ReleaseMascots();

    protected override void OnFrame()
    {
        ShrinkHole();
        FollowSkipPlace();
        WatchForMissingControl();
    }

    /// <summary>After the frame's tweens, so that the box answers where an opening panel is now.</summary>
    protected override void OnLateFrame()
    {
        LookAgain();
        FollowSkipPlace();
    }

    // The queue outlives the scene. The saved record is left alone, so the guide counts as interrupted.
    protected override void OnDestroyed()
    {
        if (Step is not null)
        {
            guiList.Clear();
            Time.Scale = 1;
        }
    }

    private static string? GuideNameOf(guideDialogArgs args)
    {
        var key = $"{args.type}{args.symbol}{args.sendNum}";
        return args.type is null ? $"{args.sendNum}" : Tables.All<guideIdInfo>().Values.FirstOrDefault(row => row.appear == key)?.guideName;
    }

    private static bool IsUnfinished(guideArgs record, string name) => record is { guideList.Count: > 0 } && record.guideName == name;

    private static bool WasInterrupted(string name) =>
        IsUnfinished(Saver.GetguideRecord(), name) || Saver.GetPutAsideGuides().Any(record => IsUnfinished(record, name));

    /// <summary>
    /// The saved record belongs to the guide that runs. One that a game left unfinished keeps its steps aside, so that a guide
    /// which starts in between does not cost it its replay.
    /// </summary>
    private static void TakeRecord(guideArgs record)
    {
        var running = Saver.GetguideRecord();
        var aside = Saver.GetPutAsideGuides().Where(other => other.guideName != record.guideName && other.guideName != running.guideName);
        var stillDue = running.guideList.Count > 0 && running.guideName != record.guideName;
        Saver.SetPutAsideGuides(stillDue ? [.. aside, running] : [.. aside]);
        Saver.SetguideRecord(record);
    }

    private void Init(guideDialogArgs args)
    {
        guideEndList.Clear();
        skipBtn.Node.SetActive(false);
        needTimeScale = args.timeScale;
        var name = GuideNameOf(args);
        isReplay = Saver.IsTriggeredGuide(name);
        if (name is null || (isReplay && !WasInterrupted(name)))
        {
            TakeNextRequest();
            return;
        }

        ClearStage();
        if (isReplay)
        {
            if (!IsUnfinished(Saver.GetguideRecord(), name))
            {
                TakeRecord(Saver.GetPutAsideGuides().First(record => IsUnfinished(record, name)));
            }

            showGuide();
        }
        else
        {
            StartFirstRun(name);
        }
    }

    private void StartFirstRun(string name)
    {
        var steps = Tables.All<guideInfo>().Values.Where(step => step.guideName == name);
        TakeRecord(new guideArgs { guideName = name, guideList = [.. steps.Select(step => step.id)] });
        Saver.SetGuideId([.. Saver.GetGuideId(), name]);
        showGuide();
        if (Tables.All<guideIdInfo>().Values.FirstOrDefault(row => row.guideName == name)?.m_award is { } award)
        {
            Saver.reduce(award, true);
        }
    }

    private void EndGuide()
    {
        (Time.Scale, holdsMatch, isEnd, limit) = (1, false, true, null);
        DestroyTouch();
        var record = Saver.GetguideRecord();
        record.guideList.Clear();
        Saver.SetguideRecord(record);
        TakeNextRequest();
    }

    private void TakeNextRequest()
    {
        onlyHide();
        DestroyMascots();
        var finished = guiList[0];
        guiList.RemoveAt(0);
        if (IsGuiding)
        {
            Init(guiList[0]);
        }
        else
        {
            GEM.instance.OnEvent(GameEventEnum.GuideOver, finished.type);
        }
    }
}
