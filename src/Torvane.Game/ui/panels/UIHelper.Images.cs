namespace Torvane.UI;

// Pictures by address. An image that is gone by the time its sprite arrives is left alone.
public static partial class UIHelper
{
    /// <summary>Shows the sprite over the image's own.</summary>
    public static async void SetSprite(Image image, string path, bool isNativeSize = false)
    {
        if ((await loadT<Sprite>(path)).Result is { } sprite && image.IsAlive())
        {
            image.OverrideSprite = sprite;
            if (isNativeSize)
            {
                image.SetNativeSize();
            }
        }
    }

    /// <summary>Replaces the image's own sprite, and resizes it.</summary>
    public static async void SetSprite(Image image, string path, float width, float height)
    {
        if ((await loadT<Sprite>(path)).Result is { } sprite && image.IsAlive())
        {
            image.Sprite = sprite;
            image.Node.SizeDelta = new Vector2(width, height);
        }
    }
}
