namespace Torvane;

/// <summary>Lets its node outlive every scene change.</summary>
public class DontDestroyOnLoadObject : Component
{
    protected override void OnCreated() => Node.KeepAcrossScenes();
}
