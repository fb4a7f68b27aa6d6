namespace Torvane;

/// <summary>The icon of one tactic. The view around it explains the tactic while the icon is pressed.</summary>
public sealed class TacticsItemMag : PictureWidget
{
    public Image Icon = null!;

    /// <summary>The frame that shows the tactic's grade.</summary>
    public Image Star = null!;
    public Text LevelText = null!;

    private AlredyGet? alredyGetThis;

    private TacticsView? View => Node.GetInParents<TacticsView>();

    public void SetDataThis(AlredyGet tactic)
    {
        alredyGetThis = tactic;
        LevelText.Value = $"{tactic.LevelNum}";
        GetSprite(tactic.skillInfo.IconAddress, Icon).Forget();
        GetSprite(tactic.skillInfo.levelPic, Star).Forget();
    }

    protected override void OnCreated()
    {
        var trigger = Node.GetOrAdd<EventTrigger>();
        trigger.Add(PointerEventType.Down, _ => Explain());
        trigger.Add(PointerEventType.Up, _ => View?.EndDragThis());
    }

    private void Explain()
    {
        if (alredyGetThis is not null)
        {
            View?.SetDataSkillsExplanation(alredyGetThis);
        }
    }
}
