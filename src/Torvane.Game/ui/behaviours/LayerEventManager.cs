namespace Torvane;

/// <summary>Marks the node that stands for the events of a layer.</summary>
public class LayerEventManager : MyBehaviourBase;
