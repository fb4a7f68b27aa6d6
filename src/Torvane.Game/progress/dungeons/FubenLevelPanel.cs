namespace Torvane;

/// <summary>The levels of one dungeon and its tries. The mode arrives as a message, once the panel is shown.</summary>
public sealed class FubenLevelPanel : UIBase
{
    /// <summary>The titles, by mode.</summary>
    public static readonly string[] name = [.. SideMode.All.Select(mode => mode.Title)];

    public Text Tittle = null!;
    public Button ReturnBtn = null!;
    public Button StartBtn = null!;

    /// <summary>The tries that are left.</summary>
    public Text TheNumberOf = null!;
    public Text instructions = null!;
    public Button AddTime = null!;
    public Node layoutGO = null!;
    public ModePoster poster = null!;

    /// <summary>The start's face, greyed while no level is chosen, and its line that says a tap on a level starts it.</summary>
    public CanvasGroup startFace = null!;
    public Node startHint = null!;

    /// <summary>The tries of the mode on show, as last read.</summary>
    public int shengyucishu { get; private set; }

    /// <summary>The number of the mode on show.</summary>
    public int indexThis { get; private set; }

    public List<FubenLevelItem> fubenLevelItems { get; private set; } = [];

    private SideMode Shown => SideMode.All[indexThis];

    public void ShowByIndex(int mode)
    {
        indexThis = mode;
        Tittle.Value = name[mode];
        poster.Show(Shown);
        ReadTries();
        var rows = FubenInfo.Instance.GetFybenWithIndex(mode);
        instructions.Value = rows[0].describe;
        foreach (var (item, row) in fubenLevelItems.Zip(rows))
        {
            item.Init(row);
        }
    }

    /// <summary>Adds one try, whatever number the message carries.</summary>
    public void addFubenTimes(int addTimes)
    {
        DungeonTries.Set(indexThis, DungeonTries.Left(indexThis) + 1);
        ReadTries();
    }

    /// <summary>Spends a try. The match's result calls it after this panel has gone with the club, so it must touch no control.</summary>
    public void TheNumberOne() => DungeonTries.Set(indexThis, shengyucishu - 1);

    protected override void OnShow(object[] args)
    {
        DataMag.Instance.AttackNumtraining = null;
        fubenLevelItems = layoutGO.GetAllInChildren<FubenLevelItem>();
        this.WhileAlive.Listen<int>(EventConfig.FuBenShow, ShowByIndex);
        this.WhileAlive.Listen<int>(EventConfig.addFubenTimes, addFubenTimes);
        this.WhileAlive.Listen(EventConfig.StartFuebn, OnLevelChosen);
        AddTime.OnSelect(OfferTry);
        ReturnBtn.OnCancel(() => LeaveFor(ConfigName.FubenPanel));
        StartBtn.OnSelect(StartChosenLevel);
        ShowStart();
    }

    private void ShowStart()
    {
        var isChosen = DataMag.Instance.AttackNumtraining is not null;
        startFace.IsGrey = !isChosen;
        startHint.SetActive(!isChosen);
    }

    private void ReadTries()
    {
        shengyucishu = DungeonTries.Left(indexThis);
        TheNumberOf.Value = $"剩余挑战次数:{shengyucishu}";
    }

    private void OnLevelChosen()
    {
        fubenLevelItems.ForEach(item => item.ShowChoice());
        ShowStart();
        StartChosenLevel();
        if (shengyucishu <= 0)
        {
            OfferTry();
        }
    }

    private void StartChosenLevel()
    {
        var match = DataMag.Instance;
        if (shengyucishu <= 0)
        {
            itemTips.Show("剩余次数不足");
        }
        else if (match.AttackNumtraining is null)
        {
            itemTips.Show("还未选择模式");
        }
        else
        {
            (match.mode, match.actionTime, DungeonReturn.Chosen) = (Mode.training, TheNumberOne, indexThis);
            LeaveFor(ConfigName.GoOutToFight);
        }
    }

    private void OfferTry() => UIManager.GetInstance().ShowUIForms(ConfigName.UIAddNum, null, new addNumArg { type = Shown.ExtraTry });

    private void LeaveFor(string panel)
    {
        Close();
        UIManager.GetInstance().ShowUIForms(panel);
    }
}
