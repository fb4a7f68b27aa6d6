using System.Collections;

namespace Torvane;

/// <summary>
/// The loading screen. It unloads the scene that was left and loads the one asked for;
/// on its first show in a process it starts the services and waits for the tables before that.
/// </summary>
public class UILoading : UIBase
{
    private const int Percent = 100;
    private const float SnapDistance = 0.01f;

    /// <summary>What fits under the bar. The log names every faulty table.</summary>
    private const int NoticeLines = 3;

    /// <summary>Its range is 0 to 1.</summary>
    public Slider loadingSlider = null!;
    public Text loadingText = null!;
    public Button startBtn = null!;

    /// <summary>Asks for a tap when the target has no start panel, and names the tables that could not be read.</summary>
    public Text startTxt = null!;
    public float loadingSpeed = 1;

    /// <summary>The game's sign and heroes, for the start of a process; on a later change, a banner that names where it goes.</summary>
    public Node splash = null!, passingLook = null!;
    public Node passing = null!;

    private object? sendArgs;
    private string sceneName = "";
    private int completeCount;

    /// <summary>The tables that were pending when their load started; 0 once they are all there.</summary>
    private int fileCount;

    /// <summary>Where the bar is to head once the tables are there; 0 once the target has been asked for.</summary>
    private int showFileCount;
    private int file;
    private float targetValue;
    private bool updateOpen;

    /// <summary>The club waits until a new save's heroes have joined, so that none of its screens meets an empty roster.</summary>
    private int startingHeroes;

    protected override void OnShow(object[] args)
    {
        // The scene that is left takes its layers with it; its tips go on over this screen, and then over the next scene.
        itemTips.MoveShownTo(Node.Parent!);
        startTxt.Node.SetActive(false);
        StopAllRoutines();
        startBtn.Clicked.Clear();
        startBtn.Node.SetActive(false);
        loadingSlider.Node.SetActive(true);
        WhileShown.Listen(GameEventEnum.CsvInfo_LoadComplete, OnLoadCallBack);
        WhileShown.Listen(GameEventEnum.SceneIsComplete, OnStartPanelShown);
        completeCount = 0;
        foreach (var request in args.OfType<loadArgs>())
        {
            sendArgs = request.data;
            StartRoutine(Boot(request.sceneName));
        }
    }

    protected override void OnDisabled() => WhileShown.Clear();

    protected override void OnFrame()
    {
        if (!updateOpen || (startingHeroes > 0 && Saver.heroData.Count < startingHeroes))
        {
            return;
        }

        if (fileCount != 0)
        {
            FollowTables(Game.Instance.CsvDataCached);
        }
        else if (showFileCount != 0)
        {
            (file, showFileCount) = (showFileCount, 0);
            AskForTarget();
        }
        else if (UIHelper.s_allScene[^1].IsValid)
        {
            targetValue = file;
        }
        else
        {
            AskForTarget();
        }

        MoveBar();
    }

    private IEnumerator Boot(string target)
    {
        sceneName = target;
        loadingSlider.Value = 0;
        var starts = Game.Instance.ObjectPool is null;
        splash.SetActive(starts);
        passingLook.SetActive(!starts);
        passing.GetInChildren<Text>(includeInactive: true)!.Value = target == SceneNames.Match ? "比赛即将开始" : "返回俱乐部";
        if (starts)
        {
            // A start that lost the save says so before the new club is seeded or shown.
            if (Storage.Loss is { } loss)
            {
                UIManager.GetInstance().ShowUIForms(ConfigName.UISaveLost, null, [loss]);
                yield return Wait.Until(() => UISaveLost.IsRead);
            }

            StartServices(Game.Instance);
        }
        else
        {
            (fileCount, showFileCount) = (0, Percent);
        }

        yield return Wait.EndOfFrame;
        updateOpen = true;
    }

    private void StartServices(Game game)
    {
        game.wifiCheck = wifiCheck.Instance;
        game.wifiCheck.joinGame();
        game.CsvDataCached = CsvDataCached.Instance;
        game.ObjectPool = ObjectPool.Instance;
        game.CsvDataCached.init(ref fileCount);
        game.TimeThread = TimeThread.Instance;
        showFileCount = fileCount == 0 ? -1 : fileCount;
        game.CsvDataCached.addLoadCsvThread(GameEventEnum.CsvInfo_LoadComplete);
    }

    private void FollowTables(CsvDataCached tables)
    {
        targetValue = 1 - ((float)tables.fileCount / fileCount);
        if (tables.FailedFiles.Count > 0 && tables.FailedFiles.Count == tables.fileCount)
        {
            // The game cannot start without a table, and a new save must not be seeded from the rest.
            updateOpen = false;
            ShowNotice("表格有误：" + string.Join("\n", tables.FailedFiles.Distinct().Take(NoticeLines)));
        }
    }

    private void OnLoadCallBack()
    {
        fileCount = 0;
        startingHeroes = NewSave.SeedIfNeeded();
        Game.Instance.TimeThread.starTime();
    }

    private void AskForTarget()
    {
        completeCount = 0;
        UIHelper.loadScene(sceneName, sendArgs);
    }

    private void MoveBar()
    {
        var value = MathEx.Lerp(loadingSlider.Value, targetValue, Time.Delta * loadingSpeed);
        loadingSlider.Value = MathF.Abs(targetValue - value) < SnapDistance ? targetValue : value;
        if (Game.Instance.TimeThread.hasNet)
        {
            loadingText.Value = $"{(int)(loadingSlider.Value * Percent)}%";
        }
    }

    /// <summary>This screen's own report unloads the scene that was left; the target's last report unloads this one.</summary>
    private void OnStartPanelShown()
    {
        if (++completeCount < UIHelper.initNum)
        {
            return;
        }

        if (UIHelper.initNum == 0)
        {
            StartRoutine(WaitForTap(UIHelper.s_allScene[1].Result!));
        }
        else if (UIHelper.s_allScene.Count > 1)
        {
            UIHelper.UnloadOldestScene();
        }
    }

    private IEnumerator WaitForTap(Scene target)
    {
        yield return Wait.Until(() => target.IsLoaded);
        ShowNotice("点击任意位置开始游戏");
        var anywhere = Get<Button>() ?? Node.Add<Button>(button => button.ShowsFeedback = false);
        anywhere.Clicked.Set(() =>
        {
            anywhere.Clicked.Clear();
            UIHelper.UnloadOldestScene();
        });
    }

    private void ShowNotice(string text)
    {
        startTxt.Value = text;
        startTxt.Node.SetActive(true);
    }
}
