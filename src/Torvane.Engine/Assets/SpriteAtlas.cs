namespace Torvane.Engine;

/// <summary>A set of sprites that is loaded as one asset.</summary>
public sealed class SpriteAtlas(IReadOnlyList<Sprite> sprites)
{
    public Sprite? Find(string name) => sprites.FirstOrDefault(sprite => sprite.Name == name);
}
