namespace Torvane;

/// <summary>A skill of the lane-map match, which its screens call a tactic.</summary>
public sealed class SkillInfo(string[] cells)
{
    public int ID = int.Parse(cells[0]);
    public string name = cells[1];
    public string des1 = cells[2];
    public string des2 = cells[3];
    public List<string> addition = [.. cells[4].Split('_')];
    public string pic = cells[5];

    /// <summary>At 0 or less it is never picked at random.</summary>
    public int weight = int.Parse(cells[6]);

    /// <summary>The name of its effect's animation.</summary>
    public string an = cells[7];
    public string levelPic = cells[8];
    public List<string> soccer = [.. cells[9].Split('_')];
    public string typeName = "";

    /// <summary>Its bonuses, each the id of a <see cref="skillTypeInfo"/> row and one of that row's letters.</summary>
    public List<List<string[]>> additionAll = [[.. cells[4].Split('|').Select(bonus => bonus.Split('_'))]];

    public string IconAddress => pic + ".png";

    /// <summary>The code of its <see cref="SkillKind"/>.</summary>
    public string Kind => soccer[0];

    /// <summary>The points that it moves the win odds by.</summary>
    public int Score => int.Parse(soccer[1]);

    /// <summary>Its bonuses as the formulas name them, such as "a_1".</summary>
    public IEnumerable<string> Variables => additionAll.SelectMany(bonuses => bonuses).Select(bonus => $"{bonus[1]}_{bonus[0]}");
}
