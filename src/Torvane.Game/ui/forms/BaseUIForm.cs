namespace Torvane.GameFrameWork;

/// <summary>A panel of the form layer.</summary>
public class BaseUIForm : UIBase
{
    public virtual void Hiding()
    {
    }
}
