namespace Torvane;

/// <summary>The constant of a kind of skill: name, summary, three parts of its reveal, its secrecy line and its answer.</summary>
public readonly struct SkillKind(string code)
{
    private readonly string[] parts = Tables.Constant(code).Split('_');

    public string Concealed => parts[5];

    /// <summary>The code of the kind that answers this one.</summary>
    public string Answer => parts[6];

    public string Revealing(SkillInfo skill) => parts[2] + skill.name + parts[3] + parts[4];
}
