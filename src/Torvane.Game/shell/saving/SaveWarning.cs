namespace Torvane;

/// <summary>
/// Over every scene and panel: a lasting notice while the club's progress cannot be saved, and the choice that closing the window
/// offers while the newest progress is not on the disk. That the last good copy of the save could not be renewed, what of a save the
/// start put right, and that saves reach the disk again after they failed are each told once, for a while, in the same place; an open
/// choice says the last as well.
/// </summary>
public class SaveWarning : Component
{
    public const string LastingHeading = "进度没有保存，正在重试";
    public const string CopyHeading = "备份没有更新，进度照常保存";
    public const string SavedHeading = "进度已经保存";
    public const string SavedText = "问题已解决，之前的进度都已保存";
    public const string ChoiceHeading = "进度没有保存";
    public const string ChoiceSavedText = "问题已经解决，进度全部保存好了。现在退出不会丢失任何进度。";

    /// <summary>Real seconds; long enough to be read twice.</summary>
    private const double CopyNoticeSeconds = 12;

    /// <summary>Real seconds; the good news is short.</summary>
    private const double SavedNoticeSeconds = 8;

    /// <summary>Real seconds; what was put right is longer to read.</summary>
    private const double MendNoticeSeconds = 15;

    public Node notice = null!;
    public Node noticeAlarm = null!;
    public Node noticeSaved = null!;
    public Text noticeHeading = null!;
    public Text noticeText = null!;
    public Node choice = null!;
    public Text choiceHeading = null!;
    public Node choiceAlarm = null!;
    public Node choiceSaved = null!;
    public Text choiceText = null!;
    public Node choiceHint = null!;
    public Button keepPlayingBtn = null!;
    public Button quitBtn = null!;
    public Text quitText = null!;

    private (Notice Kind, SaveFailure Cause)? shown;
    private SaveFailure? copyFailure;
    private double copyNoticeUntil;
    private double savedNoticeUntil;
    private bool choiceSaysSaved;
    private string? mended;
    private double mendNoticeUntil;

    private enum Notice
    {
        Failing,
        Copy,
        Saved,
        Mended,
    }

    /// <summary>What the player is told of a problem, and of the file to blame, and what to do about it.</summary>
    public static string Cause(SaveProblem problem, string? file = null) => problem switch
    {
        SaveProblem.DiskFull => "磁盘已满，请清理一些空间",
        SaveProblem.ReadOnly when file is not null => $"{file} 不能写入，请检查它的权限",
        SaveProblem.ReadOnly => "存档文件夹不能写入，请检查它的权限",
        SaveProblem.InUse => "存档正被别的程序占用，请关掉那个程序",
        SaveProblem.NotAFile => $"{file} 不是文件，请把它移出存档文件夹",
        SaveProblem.BrokenLink => $"{file} 是失效的链接，请删掉或修好它",
        _ => "磁盘报告了错误，请检查磁盘",
    };

    public static string Cause(SaveFailure failure) => Cause(failure.Problem, failure.File);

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
        if (copyFailure is null && Storage.CopyFailure is { } failure)
        {
            copyFailure = failure;
            copyNoticeUntil = Time.RealNow + CopyNoticeSeconds;
        }

        if (mended is null && Storage.Mends.Count > 0)
        {
            mended = MendedWords.Of(Storage.Mends);
            mendNoticeUntil = Time.RealNow + MendNoticeSeconds;
        }

        var failing = Storage.Problem != SaveProblem.None;
        if (!failing && shown is (Notice.Failing, _))
        {
            savedNoticeUntil = Time.RealNow + SavedNoticeSeconds;
        }

        (Notice Kind, SaveFailure Cause)? due = failing ? (Notice.Failing, Storage.Failure)
            : Time.RealNow < savedNoticeUntil ? (Notice.Saved, SaveFailure.None)
            : Time.RealNow < mendNoticeUntil ? (Notice.Mended, SaveFailure.None)
            : Time.RealNow < copyNoticeUntil ? (Notice.Copy, copyFailure!.Value)
            : null;
        if (choice.ActiveSelf && !choiceSaysSaved && !Storage.IsBehind)
        {
            SayInChoice(saved: true);
        }

        if (due == shown)
        {
            return;
        }

        shown = due;
        notice.SetActive(due is not null);
        if (due is var (kind, cause))
        {
            noticeAlarm.SetActive(kind != Notice.Saved);
            noticeSaved.SetActive(kind == Notice.Saved);
            noticeHeading.Value = kind switch
            {
                Notice.Failing => LastingHeading,
                Notice.Copy => CopyHeading,
                Notice.Mended => MendedWords.Heading,
                _ => SavedHeading,
            };
            noticeText.Value = kind switch
            {
                Notice.Saved => SavedText,
                Notice.Mended => mended!,
                _ => Cause(cause),
            };
        }
    }

    private void OfferChoice()
    {
        SayInChoice(saved: false);
        choice.SetActive(true);
        Sfx.Play("cancel.mp3");
    }

    /// <summary>What the choice says: that quitting now loses the newest progress, or, once it is saved after all, that it does not.</summary>
    private void SayInChoice(bool saved)
    {
        choiceSaysSaved = saved;
        var failure = Storage.Problem == SaveProblem.None ? new SaveFailure(SaveProblem.DiskError) : Storage.Failure;
        choiceHeading.Value = saved ? SavedHeading : ChoiceHeading;
        choiceText.Value = saved ? ChoiceSavedText : $"{Cause(failure)}。现在退出，最近的进度将会丢失。";
        choiceHint.SetActive(!saved);
        choiceAlarm.SetActive(!saved);
        choiceSaved.SetActive(saved);
        quitText.Value = saved ? "退出游戏" : "仍然退出";
    }

    private static void QuitAnyway()
    {
        if (Storage.IsBehind)
        {
            Log.Warning("The player quit although the newest progress could not be saved.");
        }

        App.Quit();
    }

    private void KeepPlaying()
    {
        Sfx.Play("select.mp3");
        choice.SetActive(false);
    }
}
