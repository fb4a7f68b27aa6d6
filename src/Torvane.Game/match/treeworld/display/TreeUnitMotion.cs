namespace Torvane;

/// <summary>Animates the figure and the blood bar of a tree-driven unit from the variables of its tree.</summary>
public sealed class TreeUnitMotion : FigureMotion
{
    public Graphic skin = null!;

    /// <summary>The fill of the blood bar, whose parent is the whole bar.</summary>
    public Image bloodBar = null!;

    private UnitVariables unit;
    private PathAgent? agent;

    protected override float Health => unit.BloodNum.Value;

    protected override bool IsDead => unit.IsDown;

    protected override Vector2 Velocity => agent?.Velocity ?? default;

    protected override Graphic? Skin => skin;

    public void ShowStrike(Node target) => StrikeAt(target);

    protected override void OnCreated()
    {
        base.OnCreated();
        (unit, agent) = (Node.Vars(), Get<PathAgent>());
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        bloodBar.FillAmount = unit.BloodShare;
        bloodBar.Node.Parent!.SetActive(bloodBar.FillAmount is > 0 and < 1);
    }
}
