namespace Torvane;

/// <summary>What the win and defeat screens share: tidying up after a match, and the way back to the club.</summary>
public class UIResultDealer : UIBase
{
    private const int SpentBonusEndTime = 300;

    private bool isFinish;

    protected static bool IsDungeon => DataMag.Instance.mode == Mode.training;

    protected static UserFileData SaveFile => UserFileData.GetInstance();

    protected bool IsLeaving => isFinish;

    public virtual void BackToRestart(int toWhere)
    {
        if (!isFinish)
        {
            // Unless a way to get stronger leads elsewhere, a dungeon match returns to its dungeon's levels.
            if (IsDungeon && TorvaneMain.backState == TorvaneMain.BackState.None)
            {
                DungeonReturn.Expect();
            }

            SaveStore.Save(Sponsors.GameNum, SaveStore.Load(Sponsors.GameNum, 0) + 1);
            UIHelper.loadScene(SceneNames.Club, null);
            isFinish = true;
        }
    }

    /// <summary>A seat event's attack bonus lasts for one match.</summary>
    protected static void ResetScheduleData() => Saver.ScheduleEventData = new ScheduleEventEnable { endTime = SpentBonusEndTime };

    protected static void SetOtherInfo() => SaveFile.SetIntForKey(ConfigName.stageLevelKeep, Tables.Int(ConfigName.stageLevelKeep));

    /// <summary>Records the cup that the current level belongs to.</summary>
    protected static void SetTrophyInfo()
    {
        if (League.CupOf(GameHelper.Level) is { } cup)
        {
            SaveFile.SetIntForKey(ConfigName.GameStageNum, cup.id);
            SaveFile.SetIntForKey(ConfigName.currentStageStart, cup.stageStart);
            SaveFile.SetIntForKey(ConfigName.currentStageEnd, cup.stageEnd);
        }
    }
}
