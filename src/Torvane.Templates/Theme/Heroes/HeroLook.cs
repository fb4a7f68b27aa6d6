namespace Torvane.Templates;

/// <summary>One row of assets/art/Hero/looks.csv: the layer files that make up a figure, and its colours.</summary>
internal sealed record HeroLook(string Id, IReadOnlyList<string> Layers, Color Hair, Color Skin, Color Eyes, Color Cloth, Color Trim)
{
    private const string FaceFolder = "face/";

    /// <summary>The same hero with the face of a file under assets/art/Hero/face, which sets its brows, eyes and mouth.</summary>
    public HeroLook WithFace(string face) =>
        this with { Layers = [.. Layers.Select(layer => layer.StartsWith(FaceFolder, StringComparison.Ordinal) ? FaceFolder + face : layer)] };

    public static HeroLook Parse(string line)
    {
        if (line.Split(',') is not [var id, var hair, var face, var outfit, var accessories, .. { Length: 5 } colors])
        {
            throw new InvalidDataException($"This hero look has too few or too many cells: {line}");
        }

        var worn = accessories.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(name => $"accessory/{name}");
        string[] layers = ["base", FaceFolder + face, $"outfit/{outfit}", $"hair/{hair}", .. worn];
        return new HeroLook(id, layers, ColorAt(0), ColorAt(1), ColorAt(2), ColorAt(3), ColorAt(4));

        Color ColorAt(int index) => Color.TryParse(colors[index], out var color)
            ? color
            : throw new InvalidDataException($"The hero look '{id}' has '{colors[index]}' for a colour.");
    }
}
