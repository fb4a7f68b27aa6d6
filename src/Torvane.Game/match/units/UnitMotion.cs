/*
 * Feeds the shared animation from an entity, read anew each frame, while its strikes arrive
 * through a subscription.
 */
namespace Torvane;

/// <summary>Animates the figure of an <see cref="entity"/>.</summary>
public sealed class UnitMotion : FigureMotion
{
    private entity unit = null!;

    protected override float Health => unit.hp;

    protected override bool IsDead => unit.state == entityState.death;

    /// <summary>
    /// A unit without an agent counts as standing still, so it never hops.
    /// </summary>
    protected override Vector2 Velocity => unit.agent?.Velocity ?? default;

    protected override Graphic? Skin => unit.HeadSpr as Graphic ?? unit.img;

    protected override void OnCreated()
    {
        base.OnCreated();
        unit = Node.Require<entity>();
        unit.Struck.Add(target => StrikeAt(target.Node));
    }
}
