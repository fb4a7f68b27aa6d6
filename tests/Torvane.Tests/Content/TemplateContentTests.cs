/*
 * Builds the templates and scenes of the asset catalogue and checks what they refer to, then
 * checks the addresses and panel names written in the game's source. Components supplies the built
 * components, and Faults turns each into messages about empty fields and missing addresses. Each
 * test opens an empty game first and keeps it open until its checks are done, because the building
 * happens lazily while AssertNone or a loop walks the sequence. Two tests read their faults from
 * the errors that the game took note of instead.
 */
using System.Collections;
using System.Reflection;
using static Torvane.Tests.ContentTests.ContentFaults;

namespace Torvane.Tests.ContentTests;

/// <summary>Everything in the catalogue builds, is fully bound, and names only what exists.</summary>
public class TemplateContentTests
{
    /// <summary>
    /// The context remembers what it has read about types, so one serves all components. It is not
    /// thread-safe, and only Faults uses it.
    /// </summary>
    private static readonly NullabilityInfoContext Nullability = new();

    [Fact]
    public void EveryTemplateIsBoundAndItsReferencesResolve()
    {
        using var game = Driver.Empty();
        AssertNone(Components().SelectMany(Faults));
    }

    [Fact]
    public void EveryClipFindsTheNodesThatItMoves()
    {
        using var game = Driver.Empty();
        // Playing a clip is the check: whatever it reports as an error while the action runs
        // becomes a fault.
        AssertNone(game.TakeErrors(() =>
        {
            foreach (var animator in Components().OfType<Animator>())
            {
                animator.Clips.ForEach(clip => animator.Play(clip.Name));
            }
        }));
    }

    [Fact]
    public void EveryLineOfTheResourceIndexLoads()
    {
        using var game = Driver.Empty();
        var rows = Resource.FromIndexText().m_sheet1;
        // One folder line names several items, parted by commas, and each must have an id in the
        // index.
        var inFolders = IndexText.Read("ResourcesFolder").WithIds().SelectMany(folder => folder.Line["ItemName"].Split(','));
        AssertNone(rows.Select(row => row.loadPath).Where(address => !Assets.Catalogue.Has(address)));
        AssertNone(inFolders.Where(id => ResourceInfo.GetId(id) is null));
    }

    [Fact]
    public void TheWordsThatLinesKeepWholeAreListed()
    {
        using var game = Driver.Empty();
        Assert.True(KeptWords.Words.Count > 0, $"The built-in text {KeptWords.Address} is missing or empty: lines would split any word.");
    }

    [Fact]
    public void EveryPictureCanBeDrawn()
    {
        using var game = Driver.Empty();
        var canvas = Canvas.Create("Canvas").Instantiate();
        // A file's address drops the "art/" folder and ends in png whatever the file's own ending:
        // "art/Icon/a.webp" is asked for as "Icon/a.png".
        foreach (var file in AssetFiles.All.Where(file => file.StartsWith("art/") && !file.StartsWith("art/Hero/")))
        {
            var node = Node.Create(file, canvas);
            node.Size = new Vector2(64);
            node.Add(new Image { Sprite = Resources.Require<Sprite>(Path.ChangeExtension(file["art/".Length..], "png")) });
        }

        // Drawing has to come before the errors are taken, or faults that show only in drawing
        // would be missed.
        Renderer.Capture();
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void NoPanelWithAHideHookLeavesInTheWayThatSkipsIt()
    {
        using var game = Driver.Empty();
        // Taking the name from the base method makes a rename show here, as the lookup would then
        // give null.
        var hidden = typeof(UIBase).GetMethod("OnHide", BindingFlags.Instance | BindingFlags.NonPublic)!;
        // A panel overrides the hook if the method found on its own type is declared below UIBase.
        // Only such panels matter, since the base hook may be skipped.
        AssertNone(Components().OfType<UIBase>()
            .Where(panel => panel.uiTweenType == UITweenType.activeBgScale && panel.GetType().GetMethod(
                hidden.Name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(UIBase))
            .Select(panel => $"{panel} would never run its OnHide"));
    }

    [Fact]
    public void EveryPanelThatTheGameNamesHasATemplate()
    {
        using var game = Driver.Empty();
        // The comma or bracket after the quote makes sure that the text is the whole argument. For
        // a ConfigName field the value is read by reflection, because the panel goes by the value
        // and not by the field's name.
        var opened = SourceFiles.Matching("""ShowUIForms\("(\w+)"[,)]""")
            .Concat(SourceFiles.Matching(@"ShowUIForms\(ConfigName\.(\w+)")
                .Select(name => (string)typeof(ConfigName).GetField(name)!.GetValue(null)!));
        AssertNone(opened.Where(name => !Assets.Catalogue.Has(UIManager.PanelAddress(name))));
    }

    [Fact]
    public void EveryAddressWrittenInTheGameResolves()
    {
        using var game = Driver.Empty();
        // Only whole addresses count. Text after a $ or +, or before a +, is a piece of a longer
        // one: "Icon/a.png" is checked, but the tail in name + "/a.png" is not.
        var addresses = SourceFiles.Matching("""(?<![$+] ?)"(\w+/[^"{}\s]+\.(?:png|prefab))"(?! \+)""");
        AssertNone(addresses.Where(address => !Assets.Catalogue.Has(address)));
        AssertNone(SourceFiles.Matching("\"(\\w+\\.mp3)\"").Where(sound => Resources.Load<AudioClip>($"Assets/Audio/{sound}") is null));
    }

    /// <summary>The components of every template and every scene.</summary>
    private static IEnumerable<Component> Components()
    {
        // The address lists are copied before any template is built, so a build that adds to the
        // catalogue cannot break the walk through them.
        var catalogue = Assets.Catalogue;
        var templates = catalogue.TemplateAddresses.ToList().Select(address => catalogue.Build(address)!);
        var sceneRoots = catalogue.SceneAddresses.ToList().SelectMany(address => catalogue.Find<Scene>(address)!.Roots);
        return templates.Concat(sceneRoots).SelectMany(root => root.GetAllInChildren<Component>(true));
    }

    private static IEnumerable<string> Faults(Component component)
    {
        var fields = component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);
        // A null field is a fault only if its type is declared as not nullable; a field marked
        // with ? may stay empty.
        var unbound = fields.Where(field =>
            field.GetValue(component) is null && Nullability.Create(field).ReadState == NullabilityState.NotNull);
        // A field may hold one reference or a list of them, so a single value is wrapped in an
        // array. OfType then drops nulls and values of other types.
        var references = fields.Select(field => field.GetValue(component))
            .SelectMany(value => (value as IList ?? new[] { value }).OfType<AssetRef>())
            .Select(reference => reference.Address);
        var missing = references.Concat(PicturesOf(component)).Where(address => !Assets.Catalogue.Has(address));
        return unbound.Select(field => $"{component}: {field.Name} is not bound")
            .Concat(missing.Select(address => $"{component} names '{address}', which does not exist"));
    }

    /// <summary>
    /// These pictures are named inside rigs and clips, not in fields, so the walk over fields would
    /// miss them.
    /// </summary>
    private static IEnumerable<string> PicturesOf(Component component) => component switch
    {
        Skeleton skeleton => skeleton.Rig.PicturesOf(skeleton.Skin),
        Animator animator => animator.Clips.SelectMany(clip => clip.Pictures),
        _ => [],
    };
}
