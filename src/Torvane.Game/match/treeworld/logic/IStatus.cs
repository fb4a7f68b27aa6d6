namespace Torvane;

/// <summary>One state of a <see cref="BehaviorLogicBase"/>.</summary>
public interface IStatus
{
    void OnEnter(BehaviorLogicBase unit);

    void OnUpdate(BehaviorLogicBase unit);

    void OnExit(BehaviorLogicBase unit);
}
