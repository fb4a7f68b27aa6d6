/*
 * Builds the catalogue that a host runs the game from: the save kinds and data files are
 * registered first, then each ITemplateSet that Discovery creates from this assembly adds its own.
 */
namespace Torvane.Templates;

/// <summary>What a host needs to run the game.</summary>
public static class GameContent
{
    public const string FirstScene = "Scenes/startScene.scene";

    public static Catalogue CreateCatalogue()
    {
        // The table lookup below captures this instance and searches it whenever it is called.
        var catalogue = new Catalogue();
        var moments = SaveKeys.Moments();
        var kinds = SaveKeys.Bounds(SaveKeys.Kinds().Check(moments.InRange), new TableBounds(address => catalogue.Find<TextAsset>(address)?.Bytes));
        catalogue.Asset(SaveKinds.Address, () => kinds);
        var files = new DataFiles([.. UserFileData.FileNames]);
        catalogue.Asset(DataFiles.Address, () => files);
        foreach (var set in Discovery.CreateAll<ITemplateSet>(typeof(GameContent).Assembly))
        {
            set.Register(catalogue);
        }

        return catalogue;
    }
}
