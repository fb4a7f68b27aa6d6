/*
 * Hands the target's present coordinates to the unit's own delivery method and succeeds at once,
 * or fails without a target.
 */
namespace Torvane;

/// <summary>Starts a teleport to the target.</summary>
public sealed class delivery : gameAction
{
    protected override TreeStatus OnTick()
    {
        if (en.Target is not { } target)
        {
            return TreeStatus.Failure;
        }

        en.delivery(target.Place.X, target.Place.Y);
        return TreeStatus.Success;
    }
}
