namespace Torvane;

/// <summary>Plays an effect once and returns it to its pool. One that is switched off with its unit is given up.</summary>
public sealed class InstanceEffectmag : Component
{
    private const float Scatter = 0.2f;
    private const int HalfTurn = 180;

    private Node? parentTrans;

    public void PlayAnim(Node ParentTrans, bool IsAttack, string AnimaName)
    {
        if (IsAttack)
        {
            Node.LocalPosition = new Vector3(Rng.Range(0f, Scatter), Rng.Range(0f, Scatter), 0);
            Node.LocalAngle = Rng.Range(0, HalfTurn);
        }

        parentTrans = ParentTrans;
        if (Get<Skeleton>()?.Play(AnimaName) is null)
        {
            Node.Destroy();
        }
    }

    protected override void OnCreated() => Get<Skeleton>()?.Completed += showPlayEndEvent;

    protected override void OnDisabled() => Node.Destroy();

    private void showPlayEndEvent(ClipRun run) => Node.SetParent(parentTrans, keepWorld: false);
}
