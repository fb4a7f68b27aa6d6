namespace Torvane;

/// <summary>Holds the asset factory in use.</summary>
public static class FactoryManager
{
    private static IAssetFactory? mAssetFactory;

    public static IAssetFactory assetFactory => mAssetFactory ??= new LocalAssetFactory();
}
