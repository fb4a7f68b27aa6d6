namespace Torvane;

/// <summary>The list of all cups, which opens at the one being played.</summary>
public sealed class TrophyPannel : Component
{
    /// <summary>The entries kept in view down to the current one.</summary>
    private const int Lead = 3;
    private const float SnapSeconds = 0.1f;

    public Node TrophyItem = null!;
    public Node ScrollViewObj = null!;
    public Node ScrollViewContent = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The id of the cup being played; 0 when there is none.</summary>
    private int index;
    private int count;

    private Node contentPanel => scrollRect.Content;

    public void SnapTo(int itemIndex)
    {
        Layout.Settle();
        var height = contentPanel.Size.Y;
        var y = itemIndex <= Lead ? 0 : itemIndex > count - Lead ? height : (itemIndex - Lead) * height / count;
        contentPanel.TweenAnchoredY(Math.Clamp(y, 0, Math.Max(0, height - ScrollViewObj.Size.Y)), SnapSeconds);
    }

    protected override void OnEnabled()
    {
        if (count == 0)
        {
            Build();
        }

        SnapTo(index);
    }

    private void Build()
    {
        var cups = Tables.All<trophyinfo>().Values;
        (count, index) = (cups.Count, League.CupOf(GameHelper.Level)?.id ?? 0);
        foreach (var cup in cups)
        {
            var entry = TrophyItem.Instantiate(ScrollViewContent);
            entry.Name = $"{cup.id}";
            entry.SetActive(true);
            entry.Require<TrophyItem>().Show(cup, GameHelper.Level);
        }
    }
}
