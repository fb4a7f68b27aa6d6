namespace Torvane;

/// <summary>Counts its object as a live instance of a resource id.</summary>
public sealed class ResourcesAutoReleaseMark : Component
{
    public string itemMark { get; private set; } = "";

    public void SetMark(string item)
    {
        itemMark = item;
        ResourcesAutoRelease.Static_AddSceneObject(item);
    }

    protected override void OnDestroyed() => ResourcesAutoRelease.Static_RemoveSceneObject(itemMark);
}
