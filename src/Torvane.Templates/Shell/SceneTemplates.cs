/*
 * Registers the four scenes and builds the root nodes of each. The first scene holds the game root
 * with its services, the loading scene a single canvas, and the club and match scenes share
 * PlayScene, which makes a canvas with stacked layers and a camera. What other template sets have
 * added to a scene is looked up by scene and layer while that scene is being built, so the order
 * in which the sets register doesn't matter as long as all have done so by then.
 */
using Torvane.WebTrackingSpace;

namespace Torvane.Templates;

/// <summary>The four scenes. A feature puts its own nodes into one with <see cref="SceneContent.AddToScene"/>.</summary>
internal sealed class SceneTemplates : ITemplateSet
{
    /// <summary>The loading screen covers both the scene that is left and the one that arrives.</summary>
    private const int LoadingOrder = 100;

    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(UIHelper.SceneAddress(SceneNames.First), () =>
            [GameRoot(), With<InitGame>(), With<GameExitManager>(), .. catalogue.BuildSceneContent(SceneNames.First, layer: null)]);
        catalogue.Scene(UIHelper.SceneAddress(SceneNames.Loading), () => [LoadingCanvas()]);
        catalogue.Scene(UIHelper.SceneAddress(SceneNames.Club), () => PlayScene(catalogue, SceneNames.Club));
        catalogue.Scene(UIHelper.SceneAddress(SceneNames.Match), () => PlayScene(catalogue, SceneNames.Match));
        // Without a layer, this node becomes a root of the club scene, beside the canvas.
        catalogue.AddToScene(SceneNames.Club, nameof(OfflineEarnings), With<OfflineEarnings>);
    }

    /// <summary>Everything that lives as long as the process.</summary>
    private static Node GameRoot()
    {
        var root = With<Game>();
        root.Add<GameEnter>();
        root.Add<WebTracking>();
        Node[] services =
        [
            With<DelayFunction>(), With<ConfigManager>(), With<CsvDataCached>(), With<ObjectPool>(), With<Spawner>(),
            With<soundAssetManager>(), With<soundController>(), With<wifiCheck>(), With<TimeThread>(),
        ];
        // As children of the root, the services share its lifetime.
        Array.ForEach(services, service => service.SetParent(root, keepWorld: false));
        // The lookup searches below the root, so it has to follow the parenting above.
        root.GetInChildren<TimeThread>()!.hasNet = true;
        return root;
    }

    /// <summary>
    /// This canvas has the loading layer alone; the canvas of a play scene has all the others but
    /// not this one.
    /// </summary>
    private static Node LoadingCanvas()
    {
        var canvas = Canvas.Create("LoadingCanvas", LoadingOrder);
        Layer(canvas, UILayer.Tag_Loading);
        return canvas;
    }

    /// <summary>The canvas comes first, so that the layer roots are published before anything else is created.</summary>
    private static IEnumerable<Node> PlayScene(Catalogue catalogue, string scene)
    {
        var canvas = Canvas.Create("Canvas");

        // From the back to the front.
        canvas.Add(new LayerControl
        {
            Tag_SpriteLayout = Filled(UILayer.Tag_SpriteLayout),
            Tag_Default = Filled(UILayer.Tag_Default),
            Tag_Mid = Filled(UILayer.Tag_Mid),
            Tag_CanvasLine = Filled(UILayer.Tag_CanvasLine),
            Tag_Top = Filled(UILayer.Tag_Top),
            Tag_Guide = Filled(UILayer.Tag_Guide),
            Tag_Server = Filled(UILayer.Tag_Server),
        });

        var camera = With<Camera>();
        camera.Tag = Camera.MainTag;
        return [canvas, camera, .. catalogue.BuildSceneContent(scene, layer: null)];

        // Creates a layer and fills it at once. This runs while the LayerControl is still being
        // set up, so a builder called here can't count on finding that component on the canvas.
        // The order of the calls is the order of the layers.
        Node Filled(UILayer layer)
        {
            var root = Layer(canvas, layer);
            catalogue.BuildSceneContent(scene, layer).ForEach(node => node.SetParent(root, keepWorld: false));
            return root;
        }
    }

    /// <summary>
    /// Name and tag are both the enum member's name, such as Tag_Top, so renaming a member changes
    /// what a search by tag must ask for.
    /// </summary>
    private static Node Layer(Node canvas, UILayer layer)
    {
        var root = new Node($"{layer}") { Tag = $"{layer}" };
        root.SetParent(canvas, keepWorld: false);
        root.FillParent();
        return root;
    }

    private static Node With<T>()
        where T : Component, new() => new Node(typeof(T).Name).Add<T>().Node;
}
