namespace Torvane;

/// <summary>A side's tactics as icons, with a box that explains the one that is pressed.</summary>
public abstract class TacticsView : PictureWidget
{
    public TacticsItemMag[] tacticsItemMag = [];
    public Node emptyHint = null!;
    public Node SkillsExplanation = null!;
    public Text Tittle = null!, Describe = null!, Buff = null!, Leveltext = null!;
    public Image Icon = null!;

    public void SetDataSkillsExplanation(AlredyGet tactic)
    {
        var skill = tactic.skillInfo;
        SkillsExplanation.SetActive(true);
        (Tittle.Value, Describe.Value, Buff.Value, Leveltext.Value) = (skill.name, skill.des1, skill.des2, $"LV{tactic.LevelNum}");
        GetSprite(skill.IconAddress, Icon).Forget();
    }

    public void EndDragThis() => SkillsExplanation.SetActive(false);

    /// <summary>Shows the first <paramref name="count"/> of the tactics.</summary>
    protected void ShowTactics(List<AlredyGet> tactics, int count)
    {
        emptyHint.SetActive(count == 0);
        foreach (var (index, item) in tacticsItemMag.Index())
        {
            item.Node.SetActive(index < count);
            if (index < count)
            {
                item.SetDataThis(tactics[index]);
            }
        }
    }
}
