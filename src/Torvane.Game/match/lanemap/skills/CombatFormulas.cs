namespace Torvane;

/// <summary>Feeds the formulas of the constants table with a unit's values. Their variable names differ in case from use to use.</summary>
public static class CombatFormulas
{
    private const float HighestStrike = 10000;
    private const float HighestBlood = 99999;
    private const float HealShare = 0.01f;

    private static AllBuildMag World => AllBuildMag.Instance;

    /// <summary>The two strikes of a hit. Only a hero dodges, has defence and counters.</summary>
    public static (float Damage, float Counter) Hit(AllAttribute attacker, bool onHero)
    {
        var values = ValuesOf(attacker, LevelRow(attacker).AttackNum, "levelThis", "killNum");
        var (own, theirs) = (World.SkillsOf(attacker.thisCamp), World.SkillsOf(AllBuildMag.Opposite(attacker.thisCamp)));
        var first = Value(World.expressionStrAtk1, own) * Chance(World.expressionStrAtkCritical1, own);
        var second = Value(World.expressionStrAtk2, own) * Chance(World.expressionStrAtkCritical2, own);
        if (!onHero)
        {
            return (Limited(first) + Limited(second), 0);
        }

        first *= Chance(World.expressionStrDefInvincible1, theirs);
        second *= Chance(World.expressionStrDefInvincible2, theirs);
        return (
            Limited(first - Value(World.expressionStrDef1, theirs)) + Limited(second - Value(World.expressionStrDef2, theirs)),
            (first * Value(World.expressionStrCounter1, theirs)) + (second * Value(World.expressionStrCounter2, theirs)));

        float Value(string formula, Dictionary<string, float> skills) => GameTools.replaceExpression(formula, values, skills);

        float Chance(string formula, Dictionary<string, float> skills) => GameTools.probabilityDamage(formula, values, skills);
    }

    public static float MaximumBlood(AllAttribute hero) =>
        For(hero, World.expressionStrBlood, ValuesOf(hero, LevelRow(hero).BloodNum, "LevelThis", "KillNum"));

    public static float Heal(AllAttribute hero) =>
        For(hero, Tables.Constant("expressionStrHeal"), new() { ["baseNum"] = hero.BloodNumAlready * HealShare, ["killNum"] = hero.KillNum });

    public static float AttackInterval(AllAttribute hero) =>
        For(hero, Tables.Constant("expressionStrAS"), new() { ["baseNum"] = hero.AttackInterval, ["KillNum"] = hero.KillNum });

    private static float For(AllAttribute unit, string formula, Dictionary<string, float> values) =>
        GameTools.replaceExpression(formula, values, World.SkillsOf(unit.thisCamp));

    private static float Limited(float strike) => Math.Clamp(strike, 0, HighestStrike);

    private static NpcData LevelRow(AllAttribute unit) => AiTableConfg.Instance.GetNpcDataOfIndex(unit.LevelThis);

    private static Dictionary<string, float> ValuesOf(AllAttribute unit, float baseNum, string levelName, string killsName) => new()
    {
        ["baseNum"] = baseNum,
        [levelName] = unit.LevelThis,
        ["bloodNum"] = Math.Clamp(unit.BloodNum, 0, HighestBlood),
        ["bloodAlready"] = unit.BloodNumAlready,
        [killsName] = unit.KillNum,
        ["theCoefficientOf"] = unit.TheCoefficientOf,
    };
}
