namespace Torvane;

// Formula texts whose variables stand between "#" marks: "#baseNum#*(1+#a_1#)".
public static partial class GameTools
{
    /// <summary>The value of a formula. A name that neither dictionary has, in exactly that spelling, counts as 0.</summary>
    /// <param name="otherDic">Variables with their values.</param>
    /// <param name="replaceDic">Skill variables with the number of times each was taken.</param>
    public static float replaceExpression(string expressionStr, Dictionary<string, float> otherDic, Dictionary<string, float> replaceDic)
    {
        var pieces = expressionStr.Split('#');
        for (var i = 1; i < pieces.Length - 1; i += 2)
        {
            pieces[i] = AsOperand(otherDic.GetValueOrDefault(pieces[i]) + SkillBonus(pieces[i], replaceDic));
        }

        return Tools.stringToFormula(string.Concat(pieces));
    }

    /// <summary>For "chance|factor": the factor with that chance, and otherwise 1.</summary>
    public static float probabilityDamage(string expressionStr, Dictionary<string, float> otherDic, Dictionary<string, float> replaceDic)
    {
        var formulas = expressionStr.Split('|');
        return Rng.Value < replaceExpression(formulas[0], otherDic, replaceDic) ? replaceExpression(formulas[1], otherDic, replaceDic) : 1;
    }

    /// <summary>A skill variable is a letter and the id of the skill type that says what one of it is worth.</summary>
    private static float SkillBonus(string name, Dictionary<string, float> timesTaken)
    {
        if (timesTaken.GetValueOrDefault(name) is not (> 0 and var times))
        {
            return 0;
        }

        var parts = name.Split('_');
        return MathF.Ceiling(times) * Tables.Row<skillTypeInfo>(int.Parse(parts[1])).expressionDic[parts[0]];
    }

    /// <summary>The evaluator reads no exponents, and a minus sign only after an opening parenthesis.</summary>
    private static string AsOperand(float value) => value < 0 ? $"({(decimal)value})" : $"{(decimal)value}";
}
