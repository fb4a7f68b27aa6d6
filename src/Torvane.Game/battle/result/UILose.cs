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
        LockedLook.Of(way3).Show(TorvaneMain.Opening(TorvaneMain.EquipmentLevel));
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
        verdict.Value = MainLineMgr.Inst.GetMainLineDataById(level)?.loseTip ?? "";
        if (SaveFile.GetIntForKey(ConfigName.currentStageEnd) == 0)
        {
            SetTrophyInfo();
        }

        stageLevelKeepBtn.Node.SetActive(level == SaveFile.GetIntForKey(ConfigName.currentStageEnd));
    }
}
