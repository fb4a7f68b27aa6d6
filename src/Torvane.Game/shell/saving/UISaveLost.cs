namespace Torvane;

/// <summary>
/// Tells, before the new club's first screen, that neither the save nor its copy could be read: where they were kept, under which
/// names, and that a new club begins. The start goes on once the player has read it.
/// </summary>
public class UISaveLost : UIBase
{
    public const string Heading = "存档无法读取";
    public const string StartText = "开始新的俱乐部";

    public Text lostText = null!;
    public Text folderText = null!;
    public Text filesText = null!;
    public Button startBtn = null!;

    /// <summary>Whether the player has read the notice of this start, once it was due.</summary>
    public static bool IsRead { get; private set; }

    /// <summary>What the notice says of a start that lost its save.</summary>
    public static (string Lost, string Folder, string Files) Words(SaveLoss loss) => (
        "存档和它的备份都坏掉了，游戏读不出来。这些文件没有删除，已改名保留在存档文件夹里：",
        loss.Folder,
        loss.SetAside.Count > 0 ? string.Join("\n", loss.SetAside) : "（文件无法改名，仍在原处）");

    protected override void OnShow(object[] args)
    {
        IsRead = false;
        var loss = args.OfType<SaveLoss>().FirstOrDefault() ?? Storage.Loss;
        if (loss is not null)
        {
            (lostText.Value, folderText.Value, filesText.Value) = Words(loss);
        }

        startBtn.Clicked.Set(() =>
        {
            Sfx.Play("select.mp3");
            IsRead = true;
            Close();
        });
    }
}
