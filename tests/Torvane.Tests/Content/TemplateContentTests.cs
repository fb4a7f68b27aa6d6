using System.Collections;
using System.Reflection;

namespace Torvane.Tests.ContentTests;

/// <summary>Everything in the catalogue builds, is fully bound, and names only what exists.</summary>
public class TemplateContentTests
{
    private static readonly NullabilityInfoContext Nullability = new();

    [Fact]
    public void Every_template_is_bound_and_its_references_resolve()
    {
        using var game = Driver.Empty();
        var catalogue = Assets.Catalogue;
        var components = catalogue.TemplateAddresses.ToList().SelectMany(address => catalogue.Build(address)!.GetAllInChildren<Component>(true));
        AssertNone(components.SelectMany(Faults));
    }

    [Fact]
    public void Every_picture_can_be_drawn()
    {
        using var game = Driver.Empty();
        var canvas = Canvas.Create("Canvas").Instantiate();
        foreach (var file in AssetFiles.All.Where(file => file.StartsWith("art/") && !file.StartsWith("art/Hero/")))
        {
            var node = Node.Create(file, canvas);
            node.Size = new Vector2(64);
            node.Add(new Image { Sprite = Resources.Require<Sprite>(Path.ChangeExtension(file["art/".Length..], "png")) });
        }

        Renderer.Capture();
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void Every_address_written_in_the_game_resolves()
    {
        using var game = Driver.Empty();
        var addresses = SourceFiles.Matching("""(?<![$+] ?)"(\w+/[^"{}\s]+\.(?:png|prefab))"(?! \+)""");
        AssertNone(addresses.Where(address => !Assets.Catalogue.Has(address)));
        AssertNone(SourceFiles.Matching("\"(\\w+\\.mp3)\"").Where(sound => Resources.Load<AudioClip>($"Assets/Audio/{sound}") is null));
    }

    /// <summary>Unlike Assert.Empty, names every fault in full.</summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report.Length == 0, report);
    }

    private static IEnumerable<string> Faults(Component component)
    {
        if (component is Skeleton skeleton)
        {
            foreach (var picture in skeleton.Rig.PicturesOf(skeleton.Skin).Where(picture => !Assets.Catalogue.Has(picture)))
            {
                yield return $"{component}: there is no picture '{picture}'";
            }
        }

        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = field.GetValue(component);
            if (value is null && Nullability.Create(field).ReadState == NullabilityState.NotNull)
            {
                yield return $"{component}: {field.Name} is not bound";
            }

            foreach (var reference in (value as IList ?? new[] { value }).OfType<AssetRef>().Where(reference => !Assets.Catalogue.Has(reference.Address)))
            {
                yield return $"{component}: {field.Name} names '{reference}', which does not exist";
            }
        }
    }
}
