namespace Torvane.Templates;

/// <summary>The resource index as a data asset, and the material and the switches that it lists.</summary>
internal sealed class IndexedResources : ITemplateSet
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Asset(nameof(Resource), Resource.FromIndexText);
        catalogue.Asset(ResourceId.UI_Gray, () => Material.Grey);
        catalogue.Asset(ResourceId.ConfigDev, () => ConfigDev.i);
    }
}
