namespace Torvane;

public static partial class CommonFunction
{
    private const double Tolerance = 1e-6;

    /// <summary>Whether segment ab crosses or touches segment cd. Parallel segments never do.</summary>
    public static bool IsCrossingLine(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var span = Cross(b - a, d - c);
        return span != 0 && Cross(c - a, d - c) / span is >= 0 and <= 1 && Cross(c - a, b - a) / span is >= 0 and <= 1;
    }

    public static bool IsCrossingLineV3(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        IsCrossingLine(GroundOf(a), GroundOf(b), GroundOf(c), GroundOf(d));

    /// <summary>Whether segment ab strictly crosses segment cd in space; touching at an end is not enough.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (ab, cd) = (b - a, d - c);
        var areCoplanar = Math.Abs(Vector3.Dot(ab, Vector3.Cross(a - c, cd))) <= Tolerance;
        var areParallel = Vector3.Cross(ab, cd).LengthSquared() <= Tolerance;
        var overlap = Vector3.Min(Vector3.Max(a, b), Vector3.Max(c, d)) - Vector3.Max(Vector3.Min(a, b), Vector3.Min(c, d));
        return areCoplanar && !areParallel && overlap is { X: >= 0, Y: >= 0, Z: >= 0 }
            && AreOnOppositeSides(c - a, d - a, ab) && AreOnOppositeSides(a - c, b - c, cd);
    }

    /// <summary>The distance from a point to the segment from p1 to p2.</summary>
    public static double pointToLine(Vector2 p1, Vector2 p2, Vector2 point)
    {
        var segment = p2 - p1;
        var share = segment.Length() <= Tolerance ? 0 : MathEx.Clamp01(Vector2.Dot(point - p1, segment) / segment.LengthSquared());
        var distance = Vector2.Distance(point, p1 + segment * share);
        return distance <= Tolerance ? 0 : distance;
    }

    private static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    private static bool AreOnOppositeSides(Vector3 first, Vector3 second, Vector3 line) =>
        Vector3.Dot(Vector3.Cross(first, line), Vector3.Cross(line, second)) > 0;
}
