namespace Torvane;

/// <summary>A skill that a side has taken, and how often.</summary>
public sealed class AlredyGet(SkillInfo skill)
{
    public SkillInfo skillInfo = skill;
    public int LevelNum = 1;
}
