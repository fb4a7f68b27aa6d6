namespace Torvane.Engine;

/// <summary>A value over time, given by keys. Before the first key and after the last it holds still.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    private readonly Keyframe[] keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The curve from (0, 0) to (1, 1).</summary>
    public static Curve Of(Ease ease) => new((0, 0), (1, 1, ease));

    public float Evaluate(float time)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
            {
                continue;
            }

            if (i == 0)
            {
                return keys[0].Value;
            }

            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
