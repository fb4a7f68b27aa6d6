namespace Torvane;

/// <summary>A unit that is driven by a state machine.</summary>
public class BehaviorLogicBase : PublicAttribute
{
    public Node? mTran;
    public IStatus? currentStatus;
    public StatusType currentStatusType;
    public Dictionary<StatusType, IStatus> StatusDic = [];
    public Vector3 TarGetPos;
    public float speed = 1, AttackInterval = 2, PursuitOfDistance = 1;
    public PublicAttribute? publicAttributeThis;
    public float ThisRoleBloodNum;

    /// <summary>The present state is told to exit even when it is the one asked for; it then stays, and is not entered again.</summary>
    public void SetStatus(StatusType type)
    {
        currentStatus?.OnExit(this);
        if (type != currentStatusType)
        {
            (currentStatus, currentStatusType) = (StatusDic[type], type);
            currentStatus.OnEnter(this);
        }
    }

    public void ContinueToMove() => SetStatus(StatusType.Walk);

    protected override void OnFrame() => currentStatus?.OnUpdate(this);
}
