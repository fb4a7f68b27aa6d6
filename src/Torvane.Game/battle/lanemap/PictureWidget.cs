namespace Torvane;

/// <summary>A part of the lane-map match panel that loads its pictures by address.</summary>
public abstract class PictureWidget : Component
{
    public async Task<Sprite?> GetSprite(string FillName, Image Img)
    {
        var sprite = (await UIHelper.loadT<Sprite>(FillName)).Result;
        if (Img.IsAlive())
        {
            Img.Sprite = sprite;
        }

        return sprite;
    }
}
