namespace Torvane.Templates;

/// <summary>Lets a feature put its own nodes into the club scene or the match scene.</summary>
internal static class SceneContent
{
    /// <summary>
    /// Has the node built with every load of the scene: under a layer of the canvas, behind that layer's panels, or else as a root.
    /// <c>catalogue.AddToScene(SceneNames.Club, "ClubRoom", Room, UILayer.Tag_Default)</c>
    /// </summary>
    public static void AddToScene(this Catalogue catalogue, string scene, string name, Func<Node> build, UILayer? layer = null) =>
        catalogue.Template($"Scenes/{scene}/{name}.prefab", build, Label(scene, layer));

    public static List<Node> BuildSceneContent(this Catalogue catalogue, string scene, UILayer? layer) =>
        [.. catalogue.Labelled(Label(scene, layer)).Select(catalogue.Build).OfType<Node>()];

    private static string Label(string scene, UILayer? layer) => $"{scene}/{layer}";
}
