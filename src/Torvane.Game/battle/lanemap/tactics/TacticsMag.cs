namespace Torvane;

/// <summary>The tactics tab: what the player's side has taken.</summary>
public sealed class TacticsMag : TacticsView
{
    public void onEnAbleThis()
    {
        ShowTactics(AllBuildMag.Instance.SkillLevel, AllBuildMag.Instance.SkillLevel.Count);
        EndDragThis();
    }
}
