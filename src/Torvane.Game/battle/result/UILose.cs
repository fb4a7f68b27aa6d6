namespace Torvane;

/// <summary>The defeat screen: it counts the loss, and leads to three ways of getting stronger.</summary>
public sealed class UILose : UIResultDealer
{
    public Button way1 = null!;
    public Button way2 = null!;
    public Button way3 = null!;
    public Button backBtn = null!;

    /// <summary>Returns straight to the stage map.</summary>
    public Button stageLevelKeepBtn = null!;
    public Text verdict = null!;

    /// <summary>Under the equipment way: whether this match counted equipment.</summary>
    public Text gearNote = null!;

    public const string GearCounts = "穿戴提升战力";
    public const string GearNotCounted = "联赛计入战力";

    /// <summary>Said instead of a table's advice that the match just lost could not have used.</summary>
    public const string PlainAdvice = "别灰心，升级选手再来一次。";

    private const string GearWord = "装备";
    private const string CounterWord = "克制";

    public override void BackToRestart(int toWhere)
    {
        if (!IsLeaving)
        {
            TorvaneMain.backState = (TorvaneMain.BackState)toWhere;
        }

        base.BackToRestart(toWhere);
    }

    protected override void OnShow(object[] args)
    {
        ResetScheduleData();
        stageLevelKeepBtn.Node.SetActive(false);
        SaveFile.SetBoolForKey(ConfigName.LoseNextStage, false);
        (Saver.IsShowUIGoCombat, Saver.GameOverNewGuide) = (false, true);
        BindButtons();
        Sfx.Play("hit.mp3");
        if (IsDungeon)
        {
            DungeonResult.Settle(won: false);
            verdict.Value = DataMag.Instance.AttackNumtraining!.falseTip;
        }
        else
        {
            CountDefeat(GameHelper.Level);
        }
    }

    private void BindButtons()
    {
        way1.OnSelect(() => BackToRestart((int)TorvaneMain.BackState.Player));
        way2.OnSelect(() => BackToRestart((int)TorvaneMain.BackState.Sout));
        way3.OnSelect(() => BackToRestart((int)TorvaneMain.BackState.Setting));

        // The club's equipment entry answers this way with its own tip while it is locked.
        LockedLook.Of(way3).Show(TorvaneMain.GearOpening);
        gearNote.Value = IsMainLine ? GearCounts : GearNotCounted;
        backBtn.OnSelect(BackToClub);
        stageLevelKeepBtn.OnSelect(() =>
        {
            Saver.IsShowUIGoCombat = true;
            SaveFile.SetBoolForKey(ConfigName.LoseNextStage, true);
            BackToClub();
        });
    }

    private void BackToClub()
    {
        Saver.IsShowPromotoPanel = false;
        BackToRestart((int)TorvaneMain.BackState.None);
    }

    private void CountDefeat(int level)
    {
        var defeats = Saver.LoseCount;
        defeats[level] = defeats.GetValueOrDefault(level) + 1;
        (Saver.LoseCount, Saver.LastOutcome) = (defeats, MatchOutcome.Lost);
        verdict.Value = FitRoute(MainLineMgr.Inst.GetMainLineDataById(level)?.loseTip ?? "");
        if (SaveFile.GetIntForKey(ConfigName.currentStageEnd) == 0)
        {
            SetTrophyInfo();
        }

        stageLevelKeepBtn.Node.SetActive(level == SaveFile.GetIntForKey(ConfigName.currentStageEnd));
    }

    /// <summary>The bracket and dungeon line-ups count neither equipment nor style counters; the main line counts both.</summary>
    private static bool IsMainLine => !IsDungeon && !Saver.IsBracketMatch;

    /// <summary>Keeps the table's advice unless it names what this match did not count, or equipment that is still locked.</summary>
    private static string FitRoute(string advice) =>
        (advice.Contains(GearWord, StringComparison.Ordinal) && (!IsMainLine || TorvaneMain.Opening(TorvaneMain.EquipmentLevel) is not null))
        || (advice.Contains(CounterWord, StringComparison.Ordinal) && !IsMainLine)
            ? PlainAdvice
            : advice;
}
