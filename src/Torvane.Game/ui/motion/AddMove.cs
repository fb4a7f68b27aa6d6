namespace Torvane;

/// <summary>One move, added by code; it removes itself when it has landed.</summary>
public class AddMove : WardMover
{
    private bool CanDestroy;

    public static void Play(Node target, WardType ward, float distance, float time) =>
        target.Add<AddMove>().OnPlayByTime(ward, distance, time);

    /// <summary>Does nothing for a time of 0.</summary>
    public void OnPlayByTime(WardType ward, float distance, float time)
    {
        if (time != 0)
        {
            OnPlay(ward, distance, distance / time);
        }
    }

    /// <summary>A negative distance goes the opposite way.</summary>
    public void OnPlay(WardType ward, float distance, float speed)
    {
        m_ward = distance < 0 ? (WardType)Enum.Parse<WardTypeOpposite>(ward.ToString()) : ward;
        m_distance = MathF.Abs(distance);
        m_speed = MathF.Abs(speed);
        CanDestroy = true;
        SetOff();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (CanDestroy && !isDong)
        {
            Destroy();
        }
    }
}
