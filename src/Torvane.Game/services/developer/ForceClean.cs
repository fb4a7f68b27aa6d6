namespace Torvane;

/// <summary>A developer's way back to an empty world: destroys the scene graph, and offers to load the first scenes again.</summary>
public sealed class ForceClean : Component, IGuiDrawer
{
    /// <summary>Only nodes of this name survive, so a cleaner that wants to keep its buttons sits on one.</summary>
    public const string Survivor = "EngineDispacher";

    public void OnGui()
    {
        if (Gui.Button("Clean"))
        {
            Clean();
        }

        if (Gui.Button("加载场景init"))
        {
            Scenes.LoadAlone(UIHelper.SceneAddress(SceneNames.First));
        }

        if (Gui.Button("加载场景loading"))
        {
            Scenes.LoadAlone(UIHelper.SceneAddress(SceneNames.Loading));
        }
    }

    protected override void OnStarted()
    {
        Clean();
        Gui.Attach(this);
    }

    private static void Clean()
    {
        foreach (var root in Scenes.Roots.Where(node => node.Name is not (Survivor or Gui.NodeName)))
        {
            root.Destroy();
        }

        UIHelper.ForgetScenes();
    }
}
