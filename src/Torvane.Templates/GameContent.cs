namespace Torvane.Templates;

/// <summary>What a host needs to run the game.</summary>
public static class GameContent
{
    public const string FirstScene = "Scenes/startScene.scene";

    public static Catalogue CreateCatalogue()
    {
        var catalogue = new Catalogue();
        var moments = SaveKeys.Moments();
        var kinds = SaveKeys.Kinds().Check(moments.InRange);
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
