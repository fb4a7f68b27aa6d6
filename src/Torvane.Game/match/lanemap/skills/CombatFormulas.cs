/*
 * Works out a hit's damage and counter, a hero's maximum blood, its healing and its attack
 * interval from formula texts. Each method gathers a unit's values under the names that the
 * formula uses, pairs them with the skill counts of a camp, and lets GameTools substitute and
 * evaluate. A hit draws on both camps, the other results only on the unit's own. Nothing is kept
 * between calls, but a hit rolls chances, so two equal calls can differ.
 */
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
        // The attacker's numbers go into the defence, dodge and counter formulas too; only the
        // skill dictionary changes from own to theirs.
        var values = ValuesOf(attacker, LevelRow(attacker).AttackNum, "levelThis", "killNum");
        var (own, theirs) = (World.SkillsOf(attacker.thisCamp), World.SkillsOf(AllBuildMag.Opposite(attacker.thisCamp)));
        var (atk1, def1) = (Value(World.expressionStrAtk1, own), Value(World.expressionStrDef1, theirs));
        var (atk2, def2) = (Value(World.expressionStrAtk2, own), Value(World.expressionStrDef2, theirs));
        var first = atk1 * Chance(World.expressionStrAtkCritical1, own);
        var second = atk2 * Chance(World.expressionStrAtkCritical2, own);
        // Chance gives the factor when the roll succeeds and 1 otherwise, so without a dodge the
        // strike passes unchanged.
        var firstLanded = first * Chance(World.expressionStrDefInvincible1, theirs);
        var secondLanded = second * Chance(World.expressionStrDefInvincible2, theirs);
        var (counter1, counter2) = (Value(World.expressionStrCounter1, theirs), Value(World.expressionStrCounter2, theirs));
        // Each strike is limited before the sum, so spare defence against one never eats into the
        // other: strikes of 30 and 80 against defences of 50 each give 0 + 30 = 30, not 10. The
        // counter builds on the strikes after dodging but before defence, and is not limited.
        return onHero
            ? (Limited(firstLanded - def1) + Limited(secondLanded - def2), (firstLanded * counter1) + (secondLanded * counter2))
            : (Limited(first) + Limited(second), 0);

        float Value(string formula, Dictionary<string, float> skills) => GameTools.replaceExpression(formula, values, skills);

        float Chance(string formula, Dictionary<string, float> skills) => GameTools.probabilityDamage(formula, values, skills);
    }

    public static float MaximumBlood(AllAttribute hero) =>
        For(hero, World.expressionStrBlood, ValuesOf(hero, LevelRow(hero).BloodNum, "LevelThis", "KillNum"));

    /// <summary>
    /// The base is a hundredth of BloodNumAlready, so 2000 enters the formula as 20.
    /// </summary>
    public static float Heal(AllAttribute hero) => For(
        hero, Tables.Constant("expressionStrHeal"), new() { ["baseNum"] = hero.BloodNumAlready * HealShare, ["killNum"] = hero.KillNum });

    public static float AttackInterval(AllAttribute hero) =>
        For(hero, Tables.Constant("expressionStrAS"), new() { ["baseNum"] = hero.AttackInterval, ["KillNum"] = hero.KillNum });

    private static float For(AllAttribute unit, string formula, Dictionary<string, float> values) =>
        GameTools.replaceExpression(formula, values, World.SkillsOf(unit.thisCamp));

    private static float Limited(float strike) => Math.Clamp(strike, 0, HighestStrike);

    private static NpcData LevelRow(AllAttribute unit) => AiTableConfg.Instance.GetNpcDataOfIndex(unit.LevelThis);

    /// <summary>
    /// The caller passes the level and kill names because lookups are case-sensitive: a formula
    /// asking for "LevelThis" would silently read 0 from "levelThis".
    /// </summary>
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
