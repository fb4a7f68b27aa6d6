namespace Torvane;

/// <summary>Hides a fallen unit, pays the heroes of either side that stand by, and brings it back after a while.</summary>
public sealed class TheResurrection : GameClockWait
{
    private const float RevivedBlood = 100;

    public TreeVariable<float> BloodNum = new();
    public TreeVariable<List<Node>> sharedTransformList = new([]);

    protected override void OnStart()
    {
        Node.ShowBody(false);
        base.OnStart();
        Payouts.Share(Payouts.HeroesAmong(sharedTransformList.Value));
    }

    protected override void OnTimeUp()
    {
        Node.ShowBody(true);
        BloodNum.Value = RevivedBlood;
    }
}
