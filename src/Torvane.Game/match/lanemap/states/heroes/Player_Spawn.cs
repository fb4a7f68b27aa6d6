/*
 * Restores a hero's looks, place, blood and flags, then hands it to the idle state.
 */
namespace Torvane;

/// <summary>A hero appears on its fountain, whole again.</summary>
public sealed class Player_Spawn(Hero_Mag hero) : IStatusGame
{
    public void OnEnter(AllAttribute character)
    {
        hero.picture?.Color = Color.White;
        hero.Node.LocalPosition = Vector3.Zero;
        hero.IsRunning = hero.isBackHomeing = false;
        hero.BloodNum = hero.BloodNumAlready;
        hero.HideBloodBar();
        hero.SetPresent(true);
        // Comes last, because idling asks the plan for an order at once and should find the hero
        // restored.
        hero.SetStatus(Status.Idle, true);
    }
}
