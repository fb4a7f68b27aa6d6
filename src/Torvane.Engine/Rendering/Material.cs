namespace Torvane.Engine;

/// <summary>A way of drawing a graphic, with named values for graphics that read them.</summary>
public sealed class Material(string name, bool isGrey = false)
{
    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Sprite?> sprites = [];

    /// <summary>Drains the colour, for what is locked or used up.</summary>
    public static Material Grey { get; } = new("UI_Gray", isGrey: true);

    public string Name { get; } = name;

    public bool IsGrey { get; } = isGrey;

    public float GetFloat(string property) => GetVector(property).X;

    public void SetFloat(string property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string property) => values.GetValueOrDefault(property);

    public void SetVector(string property, Vector4 value) => values[property] = value;

    public Sprite? GetSprite(string property) => sprites.GetValueOrDefault(property);

    public void SetSprite(string property, Sprite? sprite) => sprites[property] = sprite;
}
