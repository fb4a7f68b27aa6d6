namespace Torvane;

/// <summary>A row of points on a Bézier curve, from its start to one step short of its end.</summary>
public class MyBezier
{
    public readonly List<Vector3> vertexs = [];

    public MyBezier(Vector3 p0, Vector3 p1, Vector3 p2, float count) => Sample(t => GetPoint(p0, p1, p2, t), count);

    public MyBezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float count) => Sample(t => GetPoint(p0, p1, p2, p3, t), count);

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(GetPoint(p0, p1, p2, t), GetPoint(p1, p2, p3, t), t);

    private void Sample(Func<float, Vector3> curve, float count)
    {
        for (var k = 0; k < count; k++)
        {
            vertexs.Add(curve(k / count));
        }
    }
}
