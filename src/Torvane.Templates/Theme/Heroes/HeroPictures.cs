namespace Torvane.Templates;

/// <summary>Serves "Hero/head/{id}.png", "Hero/bust/{id}.png", "Hero/body/{id}.png" and the rig's pieces. Id 0 is a stranger.</summary>
internal sealed class HeroPictures : ITemplateSet
{
    /// <summary>The folders in which the match screens look for a hero's picture.</summary>
    private static readonly (string Folder, HeroCut Cut)[] MatchFolders =
    [
        ("Atlas/uiHeroRoundPic/", HeroCut.Head),
        ("Atlas/game/tinyHeadImg/", HeroCut.Head),
        ("Atlas/chestPic/", HeroCut.Bust),
    ];

    public void Register(Catalogue catalogue)
    {
        foreach (var (folder, cut) in HeroCut.All.Select(cut => (cut.Folder, cut)).Concat(MatchFolders))
        {
            catalogue.Family(folder, file => HeroPainter.Paint(cut, Path.ChangeExtension(file, null)));
        }
    }
}
