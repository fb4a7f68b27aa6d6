namespace Torvane.Engine;

/// <summary>A leaf that answers at once. Under <see cref="Aborts"/> it is asked again every tick.</summary>
public abstract class ConditionTask : TreeTask
{
    internal sealed override bool IsCondition => true;
}
