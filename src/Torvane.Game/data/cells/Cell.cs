namespace Torvane;

/// <summary>The plain number lists of table cells.</summary>
internal static class Cell
{
    public static int[]? Ints(string cell, char separator = '_') => cell == "" ? null : [.. cell.Split(separator).Select(int.Parse)];

    public static float[] Floats(string cell) => [.. cell.Split('_').Select(float.Parse)];
}
