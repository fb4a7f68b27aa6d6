namespace Torvane;

/// <summary>Lists the singletons that registered for a collective clean-up, in order of registration.</summary>
public class InstanceManager
{
    private static InstanceManager? instance;

    private readonly List<InstanceInterFace> mInstanceGroup = [];

    public static InstanceManager Instance => instance ??= new InstanceManager();

    public void AddInstance(InstanceInterFace item)
    {
        if (!mInstanceGroup.Exists(known => ReferenceEquals(known, item)))
        {
            mInstanceGroup.Add(item);
        }
    }

    public void CleanUpAllInstanceData()
    {
        // By index: cleaning one singleton up may create another.
        for (var i = 0; i < mInstanceGroup.Count; i++)
        {
            mInstanceGroup[i].CleanUpData();
        }
    }
}
