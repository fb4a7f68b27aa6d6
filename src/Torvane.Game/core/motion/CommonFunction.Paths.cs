namespace Torvane;

// A path is points joined by straight segments; a point's fraction is the share of the whole length walked to reach it.
public static partial class CommonFunction
{
    private const float NearestPointRange = 9_999_999;

    public static float NavDistance(IReadOnlyList<Vector3> path) => WalkedLengths(path).LastOrDefault();

    public static List<float> GetPointPercent(IReadOnlyList<Vector3> path)
    {
        var walked = WalkedLengths(path);
        return walked.ConvertAll(length => length == 0 ? 0 : length / walked[^1]);
    }

    /// <summary>The point at a fraction of the path; zero beyond its end.</summary>
    public static Vector3 GetVector3ByPercent(IReadOnlyList<Vector3> path, float percent)
    {
        var fractions = GetPointPercent(path);
        var end = path.Count < 2 ? -1 : fractions.FindIndex(1, fraction => fraction >= percent);
        return end < 0 ? Vector3.Zero : PointOnSegment(path, fractions, end, percent);
    }

    /// <summary>The point at a distance along the path; its last point beyond its end.</summary>
    public static Vector3 GetVector3ByDis(IReadOnlyList<Vector3> path, float distance)
    {
        if (path.Count < 2)
        {
            return Vector3.Zero;
        }

        var walked = WalkedLengths(path);
        var end = walked.FindIndex(1, length => distance < length);
        return end < 0 ? path[^1] : PointOnSegment(path, walked, end, distance);
    }

    public static Vector3 GetNearestPoint(IReadOnlyList<Vector3> path, Vector3 point) =>
        Nearest(path, candidate => Vector3.Distance(candidate, point), NearestPointRange, Vector3.Zero);

    /// <summary>The fraction at a point, judged by its distances to the neighbours of its nearest path point.</summary>
    public static float GetProgressByPoint(IReadOnlyList<Vector3> path, Vector3 nearest, Vector3 point)
    {
        var at = path.ToList().IndexOf(nearest);
        if (at < 0)
        {
            return 0;
        }

        var fractions = GetPointPercent(path);
        var (previous, next) = (Math.Max(at - 1, 0), Math.Min(at + 1, path.Count - 1));
        var behind = Vector3.Distance(path[previous], point);
        return MathEx.Lerp(fractions[previous], fractions[next], behind / (behind + Vector3.Distance(path[next], point)));
    }

    public static float GetProgress(IReadOnlyList<Vector3> path, Vector3 point) =>
        GetProgressByPoint(path, GetNearestPoint(path, point), point);

    /// <summary>The index of the first point at or beyond a fraction; 0 when there is none.</summary>
    public static int GetPointByProgress(IReadOnlyList<Vector3> path, float progress) =>
        Math.Max(GetPointPercent(path).FindIndex(fraction => fraction >= progress), 0);

    /// <summary>The points between two fractions. The first point comes and goes with the second.</summary>
    public static List<Vector3> GetRangeVector3(IReadOnlyList<Vector3> path, float from, float to)
    {
        var (low, high) = (MathEx.Clamp01(MathF.Min(from, to)), MathEx.Clamp01(MathF.Max(from, to)));
        var fractions = GetPointPercent(path);
        return path.Count < 2 ? [] : [.. path.Where((_, i) => fractions[Math.Max(i, 1)] is var at && at >= low && at <= high)];
    }

    /// <summary>The values that are not within a range of any mark.</summary>
    public static List<float> ReMoveListTips(List<float> values, List<float> marks, float range) =>
        values.FindAll(value => !marks.Exists(mark => mark - range < value && value < mark + range));

    private static List<float> WalkedLengths(IReadOnlyList<Vector3> path)
    {
        var walked = new List<float>(path.Count);
        for (var i = 0; i < path.Count; i++)
        {
            walked.Add(i == 0 ? 0 : walked[i - 1] + Vector3.Distance(path[i - 1], path[i]));
        }

        return walked;
    }

    private static Vector3 PointOnSegment(IReadOnlyList<Vector3> path, List<float> marks, int end, float at) =>
        Vector3.Lerp(path[end - 1], path[end], MathEx.Clamp01((at - marks[end - 1]) / (marks[end] - marks[end - 1])));

    private static T Nearest<T>(IEnumerable<T> candidates, Func<T, float> distanceOf, float range, T fallback) =>
        candidates.Where(candidate => distanceOf(candidate) < range).OrderBy(distanceOf).FirstOrDefault(fallback);
}
