namespace Torvane.GameFrameWork;

/// <summary>A form that is shown without the panel manager.</summary>
public class BaseUIFormNew : Component
{
    public virtual void Display() => Node.SetActive(true);
}
