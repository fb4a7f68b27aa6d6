namespace Torvane;

/// <summary>An idle state for a red hero that only knows the conservative plan.</summary>
public sealed class Enemy_Idle : IStatusGame
{
    public void OnEnter(AllAttribute character)
    {
        if (ActionPlan.Instance.OtherAttackScenarios == AttackScenarios.conservative)
        {
            ActionPlan.Instance.ToConservative(character);
        }
    }
}
