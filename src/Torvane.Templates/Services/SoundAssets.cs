namespace Torvane.Templates;

/// <summary>Puts every file of the audio folder under the label that the game loads at start-up.</summary>
internal sealed class SoundAssets : ITemplateSet
{
    public void Register(Catalogue catalogue)
    {
        foreach (var file in AssetFiles.All.Where(file => file.StartsWith("audio/") && Path.GetExtension(file) is ".wav" or ".ogg"))
        {
            var name = Path.GetFileNameWithoutExtension(file) + ".mp3";
            catalogue.Asset(
                soundAssetManager.path + name, () => Resources.Require<AudioClip>($"Audio/{name}"), soundAssetManager.ShippedLabel);
        }
    }
}
