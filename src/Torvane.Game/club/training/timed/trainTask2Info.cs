namespace Torvane;

/// <summary>A timed training task, whose id is the attribute that it trains. Its running state lives in the preferences.</summary>
public sealed class trainTask2Info : SheetRows<trainTask2Info, trainTask2>
{
    public string m_name = "";
    public int m_positionValue;
    public int m_consumeValue;

    /// <summary>Seconds for each count.</summary>
    public int m_consumeTime;
    public string m_description = "";
    public int m_trainTimes;

    /// <summary>The offered counts.</summary>
    public List<int> m_trainTimesBtn = [];
    public string m_standbyText = "";
    public string m_FinishText = "";
    public string m_trainText = "";
    public string m_trainPic = "";

    /// <summary>The counts of the present or the last training.</summary>
    public int trainTimer
    {
        get => LocalData.GetInt("trainTask2InfotrainTimer" + m_Id, 0);
        set => LocalData.SetInt("trainTask2InfotrainTimer" + m_Id, value);
    }

    /// <summary>The hero in training, or 0.</summary>
    public long heroOneIndex
    {
        get => long.TryParse(LocalData.GetString("trainTask2InfoheroOneIndex" + m_Id, "0"), out var oneIndex) ? oneIndex : 0;
        set => LocalData.SetString("trainTask2InfoheroOneIndex" + m_Id, $"{value}");
    }

    /// <summary>By <see cref="LocalTime.Now"/>; written as its digits, which read as before up to 2038 and go on after it.</summary>
    [Moment(MomentClock.Offline)]
    public long trainEndTime
    {
        get => long.TryParse(LocalData.GetString("trainTask2InfotrainEndTime" + m_Id, "0"), out var end) ? end : 0;
        set => LocalData.SetString("trainTask2InfotrainEndTime" + m_Id, $"{value}");
    }

    public int trainDur
    {
        get => LocalData.GetInt("trainTask2InfotrainDur" + m_Id, 0);
        set => LocalData.SetInt("trainTask2InfotrainDur" + m_Id, value);
    }

    public int trainId => m_Id;

    /// <summary>None while idle, or once the hero has left the club.</summary>
    public heroArg? hero => Data.Instance.GetHeroByoneIndex(heroOneIndex);

    public heroInfo? heroinfo => heroDes?.info;

    public heroDesArg? heroDes => hero is { } trainee ? Saver.GetHeroDesData(trainee) : null;

    public string heroName => hero?.heroName ?? "";

    public float growthValue => (heroinfo?.m_attributeGrowth[m_Id] ?? 0) * trainTimer;

    /// <summary>The seconds left.</summary>
    public int EndDur => (int)Math.Clamp(trainEndTime - LocalTime.Now, int.MinValue, int.MaxValue);

    public float FinishProgress => 1 - MathEx.Clamp01((float)EndDur / trainDur);

    public TrainType state => heroOneIndex == 0 || trainEndTime == 0 ? TrainType.idle : EndDur > 0 ? TrainType.training : TrainType.finish;

    public static bool IsTrainByOneIndex(long oneIndex) =>
        GetAllInfo().Exists(task => task.state != TrainType.idle && task.heroOneIndex == oneIndex);

    public static trainTask2Info? getFinishInfo() => GetAllInfo().Find(task => task.state == TrainType.finish);

    public void Start(heroArg trainee, int count)
    {
        trainDur = m_consumeTime * count;
        trainEndTime = LocalTime.Now + trainDur;
        heroOneIndex = trainee.oneIndex;
        trainTimer = count;
    }
}
