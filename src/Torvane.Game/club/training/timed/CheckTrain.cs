namespace Torvane;

/// <summary>Holds the banner for finished trainings; it does not look for any yet.</summary>
public sealed class CheckTrain : MyBehaviourBase
{
    public AssetRef m_ItemFinishTrainFly = null!;
    public int time;
}
