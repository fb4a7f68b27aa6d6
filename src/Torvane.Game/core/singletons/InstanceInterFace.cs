namespace Torvane;

/// <summary>A singleton whose data <see cref="InstanceManager"/> can clean up.</summary>
public interface InstanceInterFace
{
    void CleanUpData();
}
