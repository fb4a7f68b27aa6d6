namespace Torvane;

/// <summary>The kinds of node on the progress bar of a match.</summary>
public enum BattleEventType
{
    StartEvent,
    FirstNode,
    SecondNode,
    HalfwayNode,
    SpecialNode,
    EndEvent,
}
