namespace Torvane;

/// <summary>
/// Over every scene and panel: a lasting notice while the club's progress cannot be saved, and the choice that closing the window
/// offers while the newest progress is not on the disk. That the last good copy of the save could not be renewed, and what of a save
/// the start put right, are each told once, for a while, in the same place.
/// </summary>
public class SaveWarning : Component
{
    public const string LastingHeading = "进度没有保存，正在重试";
    public const string CopyHeading = "备份没有更新，进度照常保存";

    /// <summary>Real seconds; long enough to be read twice.</summary>
    private const double CopyNoticeSeconds = 12;

    /// <summary>Real seconds; what was put right is longer to read.</summary>
    private const double MendNoticeSeconds = 15;

    public Node notice = null!;
    public Text noticeHeading = null!;
    public Text noticeText = null!;
    public Node choice = null!;
    public Text choiceText = null!;
    public Button keepPlayingBtn = null!;
    public Button quitBtn = null!;

    private (string Heading, string Text)? shown;
    private SaveFailure? copyFailure;
    private double copyNoticeUntil;
    private string? mended;
    private double mendNoticeUntil;

    /// <summary>What the player is told of a problem, and of the file to blame, and what to do about it.</summary>
    public static string Cause(SaveProblem problem, string? file = null) => problem switch
    {
        SaveProblem.DiskFull => "磁盘已满，请清理一些空间",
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

        (string Heading, string Text)? due = Storage.Problem != SaveProblem.None ? (LastingHeading, Cause(Storage.Failure))
            : Time.RealNow < mendNoticeUntil ? (MendedWords.Heading, mended!)
            : Time.RealNow < copyNoticeUntil ? (CopyHeading, Cause(copyFailure!.Value))
            : null;
        if (due == shown)
        {
            return;
        }

        shown = due;
        notice.SetActive(due is not null);
        if (due is var (heading, text))
        {
            noticeHeading.Value = heading;
            noticeText.Value = text;
        }
    }

    private void OfferChoice()
    {
        var failure = Storage.Problem == SaveProblem.None ? new SaveFailure(SaveProblem.DiskError) : Storage.Failure;
        choiceText.Value = $"{Cause(failure)}。现在退出，最近的进度将会丢失。";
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
