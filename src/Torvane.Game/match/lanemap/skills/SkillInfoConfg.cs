namespace Torvane;

/// <summary>The skill table and its picks. Loading tells the lane-map world of its variables, so it loads after the map.</summary>
public sealed class SkillInfoConfg : ListFormTable<SkillInfoConfg>
{
    public const string SkillAddress = "OtherData/skillInfo.csv";
    public const string PairAddress = "OtherData/roughlikeInfo.csv";

    private const int StrongScore = 6;
    private const int FirstDragonSkill = 89;
    private const int LastDragonSkill = 91;

    public List<string[]> TheMainData { get; private set; } = [];

    /// <summary>In file order: a skill's number is its position plus one.</summary>
    public List<SkillInfo> skillInfos { get; private set; } = [];

    /// <summary>The last pick.</summary>
    public SkillInfo[] skillInfosArray { get; private set; } = [];

    public List<string[]> roughLikeInfosLIst { get; private set; } = [];

    public List<RoughLikeInfo> roughLikeInfos { get; private set; } = [];

    public static void skillDicAdd(Dictionary<string, float> dic, string key, float value) => dic[key] = dic.GetValueOrDefault(key) + value;

    public override async Task Load()
    {
        TheMainData = await CsvLoader.LoadCsvFileList(SkillAddress);
        AddRows(skillInfos = [], TheMainData, ReadSkill);
        TheMainData.Clear();
        roughLikeInfosLIst = await CsvLoader.LoadCsvFileList(PairAddress);
        AddRows(roughLikeInfos = [], roughLikeInfosLIst, cells => new RoughLikeInfo(int.Parse(cells[0]), cells[1], cells[2]));
    }

    public SkillInfo RandomGetOne() => DrawByWeight(skillInfos);

    public SkillInfo[] RandomGet() => skillInfosArray = [RandomGetOne(), RandomGetOne(), RandomGetOne()];

    public SkillInfo[] minimumScoreSkill() => skillInfosArray = [RandomGetOne(), RandomGetOneMinScore6(), RandomGetOne()];

    /// <summary>A strong skill of the kind that answers the enemy's next one.</summary>
    public SkillInfo RandomGetOneMinScore6()
    {
        var next = AllBuildMag.Instance.skillInfoNext ?? throw new InvalidOperationException("The enemy has no next skill yet.");
        var answer = new SkillKind(next.Kind).Answer;
        return DrawByWeight(skillInfos.Where(skill => skill.Score >= StrongScore && skill.Kind == answer));
    }

    public SkillInfo[] dragonSkillGet() => getThreeSkills(
        Rng.Range(FirstDragonSkill, LastDragonSkill + 1), Rng.Range(1, LastDragonSkill + 1), Rng.Range(1, LastDragonSkill + 1));

    public SkillInfo[] getThreeSkills(int num1, int num2, int num3) => skillInfosArray = [Numbered(num1), Numbered(num2), Numbered(num3)];

    public SkillInfo[] getOneSkills(int num1) => skillInfosArray = [Numbered(num1)];

    /// <summary>The skill in that slot of the current level's list; the last one once the list is used up.</summary>
    public SkillInfo getEnemySkill(int num)
    {
        var numbers = TheMainNumerical.Instance.GetBroadcastContentConfg(GameHelper.Level).enemySkill.Split('_');
        var chosen = int.Parse(numbers[Math.Min(num, numbers.Length - 1)]);
        Log.Info($"{(num < numbers.Length ? "技能还有" : "技能没有")}{chosen - 1}");
        return Numbered(chosen);
    }

    /// <summary>The first text of one pair with the second of another, given as two positions joined by "_".</summary>
    public RoughLikeInfo roughLikeInfo(string str)
    {
        var positions = Array.ConvertAll(str.Split('_'), int.Parse);
        return new RoughLikeInfo(0, roughLikeInfos[positions[0]].attribute1, roughLikeInfos[positions[1]].attribute2);
    }

    private static SkillInfo ReadSkill(string[] cells)
    {
        var skill = new SkillInfo(cells);
        foreach (var variable in skill.Variables)
        {
            skillDicAdd(AllBuildMag.Instance.skillDictionary1, variable, 0);
        }

        return skill;
    }

    private static SkillInfo DrawByWeight(IEnumerable<SkillInfo> skills) =>
        Rng.Pick(skills.SelectMany(skill => Enumerable.Repeat(skill, Math.Max(skill.weight, 0))).ToList());

    private SkillInfo Numbered(int number) => skillInfos[number - 1];
}
