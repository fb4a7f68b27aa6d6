namespace Torvane;

/// <summary>A register of <see cref="PositionFollow"/> components, kept by the control that was created last.</summary>
public class PositionFollowControl : Component
{
    private static PositionFollowControl? m_control;

    public List<PositionFollow> list = [];

    private static List<PositionFollow>? Register => m_control.IsAlive() ? m_control.list : null;

    public static void AddiItem(PositionFollow follow) => Register?.Add(follow);

    public static void RemoveItem(PositionFollow follow) => Register?.Remove(follow);

    protected override void OnCreated() => m_control = this;
}
