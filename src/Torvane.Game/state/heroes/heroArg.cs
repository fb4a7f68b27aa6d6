namespace Torvane;

/// <summary>A saved hero: one of the club's players. Attributes are keyed 1 to 5.</summary>
public sealed class heroArg
{
    /// <summary>The heroState key of a hero who sits on a seat.</summary>
    public const int Seated = 1;

    /// <summary>The heroState key of a hero in an attribute test.</summary>
    public const int Testing = 2;

    /// <summary>The hero's table row; several heroes may share it.</summary>
    public int id;
    public bool isUsed;
    public int lv = 1;

    /// <summary>What tells this hero from every other.</summary>
    public long oneIndex;
    public string heroName = "";
    public string heroPic = "";
    public string bodyPic = "";
    public string uiheroPic = "";
    public int attributeTestState;

    /// <summary>The score tier, as the des text of its row.</summary>
    public string heroScore = "黑铁";
    public int attributeTestId;

    /// <summary>In true UTC seconds, unlike the other saved times.</summary>
    [Moment(MomentClock.Utc)]
    public long attributeEndTime;
    public long AllTime;
    public testState testState;

    /// <summary>Slot to the id of the equipment worn in it.</summary>
    public Dictionary<int, int>? equipmentDic;
    public Dictionary<int, float> attributeGrowDic = [];
    public Dictionary<int, float> attributeDic = [];
    public Dictionary<int, float> attributeSumDic = [];

    /// <summary>Attribute tests left.</summary>
    public Dictionary<int, int> attributeUpTimeDic = [];
    public Dictionary<int, float> trainDic = [];
    public Dictionary<int, float> upgradeDic = [];
    public int train0;
    public int train1;
    public int train2;
    public int train3;
    public int train4;
    public bool isSignContact;

    /// <summary>Picked for contract termination.</summary>
    public bool isSelect;

    /// <summary>A hero with any key is busy.</summary>
    public Dictionary<int, int> heroState = [];

    public int trainIndex(int index) => index switch
    {
        1 => train0,
        2 => train1,
        3 => train2,
        4 => train3,
        5 => train4,
        _ => 0,
    };

    /// <summary>Trainings left for an attribute.</summary>
    public int SurplustrainIndex(int index) =>
        Math.Max(0, (Tables.Row<heroInfo>(id).m_maxTrainCount?.ElementAtOrDefault(index - 1) ?? 0) - trainIndex(index));
}
