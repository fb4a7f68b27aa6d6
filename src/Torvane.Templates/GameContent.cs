namespace Torvane.Templates;

/// <summary>What a host needs to run the game.</summary>
public static class GameContent
{
    public const string FirstScene = "Scenes/startScene.scene";

    public static Catalogue CreateCatalogue()
    {
        var catalogue = new Catalogue();
        var kinds = SaveKeys.Bounds(SaveKeys.Kinds(), new TableBounds(address => catalogue.Find<TextAsset>(address)?.Bytes));
        catalogue.Asset(SaveKinds.Address, () => kinds);
        foreach (var set in Discovery.CreateAll<ITemplateSet>(typeof(GameContent).Assembly))
        {
            set.Register(catalogue);
        }

        return catalogue;
    }
}
