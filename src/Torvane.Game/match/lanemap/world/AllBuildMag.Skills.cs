namespace Torvane;

// The skills of both sides, and the formula texts that they feed.
public sealed partial class AllBuildMag
{
    private const int RowsPerSkillKind = 3;
    private const int FirstSkillRow = 38;

    /// <summary>Full insight beats every draw.</summary>
    private const float HighestRevealDraw = 0.99f;

    /// <summary>The skill kinds, in the order of their commentary rows.</summary>
    private static readonly string[] SkillKinds = ["spdAN", "hpAN", "atkAN", "goldAN"];

    public string expressionStrAtk1 = "", expressionStrAtk2 = "";
    public string expressionStrDef1 = "", expressionStrDef2 = "";
    public string expressionStrAtkCritical1 = "", expressionStrAtkCritical2 = "";
    public string expressionStrDefInvincible1 = "", expressionStrDefInvincible2 = "";
    public string expressionStrCounter1 = "", expressionStrCounter2 = "";
    public string expressionStrBlood = "";

    /// <summary>What the player knows of the enemy's next skill.</summary>
    public string enemySkillText = "";

    /// <summary>The chance, from 0 to 1, that the enemy's next skill is revealed.</summary>
    public float SuccessfulValue;

    /// <summary>How often the blue side has taken each bonus, by variable name.</summary>
    public Dictionary<string, float> skillDictionary1 { get; } = [];

    /// <summary>The same for the red side.</summary>
    public Dictionary<string, float> skillDictionary2 { get; } = [];

    public List<AlredyGet> SkillLevel { get; private set; } = [];

    public List<AlredyGet> SkillLevelEnemy { get; private set; } = [];

    public SkillInfo? skillInfoNext { get; private set; }

    public static void skillDicAdd(Dictionary<string, float> dic, string key, float value)
    {
        Log.Info($"{(dic.ContainsKey(key) ? "已经存在key:" : "不存在key:")}{key}增加value:{value}");
        SkillInfoConfg.skillDicAdd(dic, key, value);
    }

    /// <summary>A commentary row for a kind of skill.</summary>
    public static int checkSkillType(string anName) => Array.IndexOf(SkillKinds, anName) is >= 0 and var kind
        ? FirstSkillRow + (kind * RowsPerSkillKind) + Rng.Range(0, RowsPerSkillKind)
        : FirstSkillRow;

    public Dictionary<string, float> SkillsOf(camp side) => side == camp.blueCamp ? skillDictionary1 : skillDictionary2;

    public void initExpression()
    {
        expressionStrAtk1 = Tables.Constant(nameof(expressionStrAtk1));
        expressionStrAtk2 = Tables.Constant(nameof(expressionStrAtk2));
        expressionStrDef1 = Tables.Constant(nameof(expressionStrDef1));
        expressionStrDef2 = Tables.Constant(nameof(expressionStrDef2));
        expressionStrAtkCritical1 = Tables.Constant(nameof(expressionStrAtkCritical1));
        expressionStrAtkCritical2 = Tables.Constant(nameof(expressionStrAtkCritical2));
        expressionStrDefInvincible1 = Tables.Constant(nameof(expressionStrDefInvincible1));
        expressionStrDefInvincible2 = Tables.Constant(nameof(expressionStrDefInvincible2));
        expressionStrCounter1 = Tables.Constant(nameof(expressionStrCounter1));
        expressionStrCounter2 = Tables.Constant(nameof(expressionStrCounter2));
        expressionStrBlood = Tables.Constant(nameof(expressionStrBlood));
    }

    public void SkillsInit()
    {
        foreach (var skills in new[] { skillDictionary1, skillDictionary2 })
        {
            skills.Keys.ToList().ForEach(key => skills[key] = 0);
        }

        (SkillLevel, SkillLevelEnemy) = ([], []);
        ClearBonuses();
    }

    public void initSuccessfulValue()
    {
        SuccessfulValue = Insight.Share;
        checkEnemySkill();
    }

    public void checkEnemySkill()
    {
        if (skillInfoNext is null)
        {
            Log.Info("未获取到下个技能！");
            return;
        }

        var kind = new SkillKind(skillInfoNext.Kind);
        var isRevealed = SuccessfulValue > Rng.Range(0f, HighestRevealDraw);
        Log.Info(isRevealed ? "探明敌方技能" : "未探明敌方技能");
        enemySkillText = isRevealed ? kind.Revealing(skillInfoNext) : kind.Concealed;
    }

    /// <summary>Gives the blue side a skill.</summary>
    public void GetSkills(SkillInfo skillInfo)
    {
        GetLevelOfSkill(skillInfo, true);
        Apply(skillInfo, camp.blueCamp);
        Messenger.Broadcast(EventConfig.UpdateSkill);
    }

    /// <summary>Gives the red side its skill of that number, from 0.</summary>
    public void setEnemySkill(int skillTimes)
    {
        var skill = SkillInfoConfg.Instance.getEnemySkill(skillTimes);
        skillInfoNext = SkillInfoConfg.Instance.getEnemySkill(skillTimes + 1);
        GetLevelOfEnemySkill(skill, true);
        Apply(skill, camp.redCamp);
        Commentary.Say(Commentary.AnySpeaker(), checkSkillType(skill.an));
        checkEnemySkill();
    }

    /// <summary>The level that the skill reaches when it is taken, which <paramref name="isAdd"/> does.</summary>
    public int GetLevelOfSkill(SkillInfo skill, bool isAdd) => NextLevel(SkillLevel, skill, isAdd);

    /// <inheritdoc cref="GetLevelOfSkill"/>
    public int GetLevelOfEnemySkill(SkillInfo skill, bool isAdd) => NextLevel(SkillLevelEnemy, skill, isAdd);

    private static int NextLevel(List<AlredyGet> taken, SkillInfo skill, bool isAdd)
    {
        if (taken.Find(entry => entry.skillInfo.ID == skill.ID) is { } known)
        {
            return isAdd ? ++known.LevelNum : known.LevelNum + 1;
        }

        if (isAdd)
        {
            taken.Add(new AlredyGet(skill));
        }

        return 1;
    }

    private void Apply(SkillInfo skill, camp side)
    {
        Favour(side, skill.Score);
        foreach (var variable in skill.Variables)
        {
            skillDicAdd(SkillsOf(side), variable, 1);
        }

        HeroesOf(side).ForEach(hero => TheSpeciaEffectMag.Instance.SetEffectUp(TheSpeciaEffectMag.SkillSlot, hero.Node, skill.an, false));
    }
}
