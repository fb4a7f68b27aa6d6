namespace Torvane;

/// <summary>Animates the figure of a lane-map unit.</summary>
public sealed class LaneUnitMotion : FigureMotion
{
    private AllAttribute unit = null!;
    private Vector2 lastPlace;

    protected override float Health => unit.BloodNum;

    protected override bool IsDead => unit.IsDead;

    protected override Vector2 Velocity =>
        unit.currentStatusType == Status.Walk && Time.Delta > 0 ? (unit.Place - lastPlace) / Time.Delta : default;

    /// <summary>The picture of a dead unit is left to its fade.</summary>
    protected override Graphic? Skin => unit.IsDead ? null : unit.picture;

    protected override void OnCreated()
    {
        base.OnCreated();
        unit = Node.Require<AllAttribute>();
        unit.Struck += target => StrikeAt(target.Node);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        lastPlace = unit.Place;
    }
}
