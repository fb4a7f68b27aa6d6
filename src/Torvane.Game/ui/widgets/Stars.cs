namespace Torvane;

/// <summary>A row of stars: each child is one.</summary>
public class Stars : Component
{
    private List<Node>? _starList;

    public void SetStarsNum(int n)
    {
        InitStars();
        for (var i = 0; i < _starList!.Count; i++)
        {
            _starList[i].SetActive(i < n);
        }
    }

    public void InitStars() => _starList ??= [.. Node.Children];

    public void ResetStars() => SetStarsNum(0);

    protected override void OnCreated()
    {
        // A row that was set while still inactive keeps its stars.
        if (_starList is null)
        {
            ResetStars();
        }
    }
}
