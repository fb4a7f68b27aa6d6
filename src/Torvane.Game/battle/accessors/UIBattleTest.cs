namespace Torvane;

/// <summary>A pair of test buttons that hides itself: a match is ended for testing from the developer window.</summary>
public sealed class UIBattleTest : Component
{
    public Button winBtn = null!;
    public Button loseBtn = null!;

    protected override void OnStarted() => Node.SetActive(false);
}
