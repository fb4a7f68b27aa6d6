/*
 * Creates a flowing-light material for the image on its node and copies the public fields into it
 * on each frame, so a field changed at run time shows without further calls. OnCreated makes the
 * material; OnStarted and OnFrame only fill it. On a graphic that is not an Image no material is
 * made, and the component stays idle.
 */
namespace Torvane;

/// <summary>Gives an image a flowing-light material, and keeps the material's values in step with its own.</summary>
public class MatFlowLight : Component
{
    private const float ClipSoftness = 10;

    // The sprite's rectangle as shares of its texture. Sprites are not packed, so each one covers the whole of it.
    public float widthRate = 1;
    public float heightRate = 1;
    public float xOffsetRate;
    public float yOffsetRate;

    public Graphic? maskableGraphic;
    public Sprite? flowTex;
    public Color tintCol;
    public float speed = 2;
    public Vector2 tiling = Vector2.One;
    public float amScale = 0.05f;
    public float width = 1;

    private Material? material;

    protected override void OnCreated()
    {
        // A graphic assigned beforehand wins over the one on the node.
        maskableGraphic ??= Get<Graphic>();
        if (maskableGraphic is Image image)
        {
            // Each component creates its own material, so images can differ in tint, speed and
            // width. The rates set next overwrite values assigned before creation; later changes
            // are kept.
            image.Material = material = new Material(FlowLight.Shader);
            (widthRate, heightRate, xOffsetRate, yOffsetRate) = (1, 1, 0, 0);
            MyDebug.Log($" widthRate{widthRate}, heightRate{heightRate}， xOffsetRate{xOffsetRate}， yOffsetRate{yOffsetRate}");
        }
    }

    /// <summary>
    /// Fills the material at the start, without waiting for the first frame update.
    /// </summary>
    protected override void OnStarted() => OnFrame();

    protected override void OnFrame()
    {
        if (material is null)
        {
            return;
        }

        material.SetSprite(FlowLight.Picture, flowTex);
        material.SetVector(FlowLight.Tint, new Vector4(tintCol.R, tintCol.G, tintCol.B, tintCol.A));
        material.SetFloat(FlowLight.Speed, speed);
        // The shader value is a four-part vector, of which tiling fills the first two and zeros
        // the rest.
        material.SetVector(FlowLight.Tiling, new Vector4(tiling, 0, 0));
        material.SetFloat(FlowLight.Lean, amScale);
        material.SetFloat("_WidthRate", widthRate);
        material.SetFloat("_HeightRate", heightRate);
        material.SetFloat("_XOffset", xOffsetRate);
        material.SetFloat("_YOffset", yOffsetRate);
        material.SetFloat("_ClipSoftX", ClipSoftness);
        material.SetFloat("_ClipSoftY", ClipSoftness);
        material.SetFloat(FlowLight.Width, width);
    }
}
