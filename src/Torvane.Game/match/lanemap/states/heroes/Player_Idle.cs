namespace Torvane;

/// <summary>A hero asks its side's plan what to do, until it gets an order.</summary>
public sealed class Player_Idle : IStatusGame
{
    private const float PlanSeconds = 0.2f;

    private float TimeNum;

    public void OnEnter(AllAttribute character)
    {
        TimeNum = 0;
        ActionPlan.Instance.Follow(character);
    }

    public void OnUpdate(AllAttribute character)
    {
        if ((TimeNum += Time.Delta) > PlanSeconds)
        {
            OnEnter(character);
        }
    }
}
