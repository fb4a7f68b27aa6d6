namespace Torvane;

/// <summary>A cover that swallows clicks for a while.</summary>
public class OnClickShield : Component
{
    public void Dur(float seconds) => Node.Destroy(seconds);
}
