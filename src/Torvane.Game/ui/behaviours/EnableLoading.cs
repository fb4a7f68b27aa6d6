namespace Torvane;

/// <summary>Puts an instance of a template under its node when it is created.</summary>
public class EnableLoading : Component
{
    public Node loadPrefb = null!;

    protected override void OnCreated() => loadPrefb.Instantiate(Node);
}
