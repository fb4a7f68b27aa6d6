namespace Torvane;

/// <summary>
/// Over every scene and panel: a lasting notice while the club's progress cannot be saved, and the choice that closing the window
/// offers while the newest progress is not on the disk.
/// </summary>
public class SaveWarning : Component
{
    public Node notice = null!;
    public Text noticeText = null!;
    public Node choice = null!;
    public Text choiceText = null!;
    public Button keepPlayingBtn = null!;
    public Button quitBtn = null!;

    private SaveProblem shown;

    /// <summary>What the player is told of a problem, and what to do about it.</summary>
    public static string Cause(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "磁盘已满，请清理一些空间",
        SaveProblem.ReadOnly => "存档文件夹不能写入，请检查它的权限",
        SaveProblem.InUse => "存档正被别的程序占用，请关掉那个程序",
        _ => "磁盘报告了错误，请检查磁盘",
    };

    protected override void OnCreated()
    {
        notice.SetActive(false);
        choice.SetActive(false);
        keepPlayingBtn.Clicked.Add(KeepPlaying);
        quitBtn.Clicked.Add(QuitAnyway);
        App.CloseHeld.Add(OfferChoice);
    }

    protected override void OnStarted() => Node.KeepAcrossScenes();

    protected override void OnDestroyed() => App.CloseHeld.Remove(OfferChoice);

    protected override void OnFrame()
    {
        if (Storage.Problem == shown)
        {
            return;
        }

        shown = Storage.Problem;
        notice.SetActive(shown != SaveProblem.None);
        if (shown != SaveProblem.None)
        {
            noticeText.Value = Cause(shown);
        }
    }

    private void OfferChoice()
    {
        var problem = Storage.Problem == SaveProblem.None ? SaveProblem.DiskError : Storage.Problem;
        choiceText.Value = $"{Cause(problem)}。现在退出，最近的进度将会丢失。";
        choice.SetActive(true);
        Sfx.Play("cancel.mp3");
    }

    private static void QuitAnyway()
    {
        Log.Warning("The player quit although the newest progress could not be saved.");
        App.Quit();
    }

    private void KeepPlaying()
    {
        Sfx.Play("select.mp3");
        choice.SetActive(false);
    }
}
