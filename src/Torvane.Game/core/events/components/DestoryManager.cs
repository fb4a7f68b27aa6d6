/*
 * Uses the enum member's name as the event key, so a dispatched command reaches the managers whose
 * m_Event is that same member.
 */
namespace Torvane;

/// <summary>Destroys its node when a named command is dispatched.</summary>
public class DestoryManager : MyBehaviourBase
{
    public DestoryEvent m_Event;

    private bool isregisterEvent;

    public static void DispathEvent(DestoryEvent command) => DispathMethod.dispathEvent(command.ToString());

    protected override void RegistEvent()
    {
        // The flag keeps a repeated call from registering the handler twice; none registers
        // nothing.
        if (m_Event != DestoryEvent.none && !isregisterEvent)
        {
            DispathMethod.registerEvent(m_Event.ToString(), DestroyNode);
            isregisterEvent = true;
        }
    }

    protected override void RemoveEvent()
    {
        DispathMethod.removeEvent(m_Event.ToString(), DestroyNode);
        isregisterEvent = false;
    }

    private void DestroyNode(object? _) => Node.Destroy();
}
