namespace Torvane;

// Progress values for animations, and step tables.
public static partial class CommonFunction
{
    private const float UprightAspect = 16f / 9;

    public static float DurationToSpeed(float duration) => duration < 0 ? 1 : 1 / duration;

    /// <summary>The value limited to 0..1 and passed through the curve, if there is one.</summary>
    public static float CurveValue(Curve? curve, float value) => curve?.Evaluate(MathEx.Clamp01(value)) ?? MathEx.Clamp01(value);

    /// <summary>A saw wave from 0 to 1 in game time.</summary>
    public static float GetTimeProagressValue(float start, float rate)
    {
        var turns = (Time.Now - start) * rate;
        return (float)(turns - Math.Floor(turns));
    }

    public static float GetCurveTimeProagressValue(Curve? curve, float start, float rate) =>
        CurveValue(curve, GetTimeProagressValue(start, rate));

    /// <summary>A triangle wave from 1 to 0 and back in game time.</summary>
    public static float GetProgressByTime(float rate) => TriangleWave(Time.Now * rate);

    public static float GetProgressByUnscaledTime(float rate) => TriangleWave(Time.RealNow * rate);

    /// <summary>How much taller than 9:16 the screen is.</summary>
    public static float ScreenHegiht() => Screen.Size.Y / Screen.Size.X / UprightAspect;

    /// <summary>Evenly spaced values from 0 to 1.</summary>
    public static List<float> CountDistribute(int count) =>
        count <= 1 ? [0] : [.. Enumerable.Range(0, count).Select(i => i / (count - 1f))];

    /// <summary>The last of the evenly spaced steps that the progress has reached; -1 below 0.</summary>
    public static int IsProgressDistribute(float progress, int count) =>
        CountDistribute(count).FindIndex(step => progress < step) is >= 0 and var next ? next - 1 : count - 1;

    public static bool IsProgressDifferent(float first, float second, int count) =>
        IsProgressDistribute(first, count) != IsProgressDistribute(second, count);

    public static bool IsProgressDifferentInc(float first, float second, int count) =>
        first < second && IsProgressDifferent(first, second, count);

    /// <summary>The last of the ascending thresholds that the value has reached; -1 below the first.</summary>
    public static int GetIndexByList(List<int> thresholds, int value) => thresholds.TakeWhile(threshold => threshold <= value).Count() - 1;

    /// <summary>The progress along a bar on which the thresholds are evenly spaced; negative below the first.</summary>
    public static float GetProgressByList(List<int> thresholds, int value)
    {
        if (value >= thresholds[^1] || thresholds.Count < 2)
        {
            return value >= thresholds[^1] ? 1 : 0;
        }

        var step = Math.Max(GetIndexByList(thresholds, value), 0);
        return (step + (float)(value - thresholds[step]) / (thresholds[step + 1] - thresholds[step])) / (thresholds.Count - 1);
    }

    /// <summary>The cumulative fractions of weights.</summary>
    public static List<float> ListIntToProgress(List<int> weights)
    {
        var (total, sum) = (weights.Sum(), 0);
        return weights.ConvertAll(weight => (float)(sum += weight) / total);
    }

    /// <summary>The sum of the values at the keys after <paramref name="start"/>, up to <paramref name="end"/>.</summary>
    public static int AcrossStep(int start, int end, Dictionary<int, int> steps) =>
        steps.Where(step => step.Key > start && step.Key <= end).Sum(step => step.Value);

    /// <summary>For each step, the milestone that is being worked towards.</summary>
    public static List<int> ChangeList(List<int> milestones, int length)
    {
        List<int> targets = [];
        for (int step = 0, next = 0; step < length && milestones.Count > 0; step++)
        {
            next += next < milestones.Count - 1 && milestones[next] < step ? 1 : 0;
            targets.Add(milestones[next]);
        }

        return targets;
    }

    /// <summary>Key - value for each entry, the last one repeated up to the length.</summary>
    public static List<int> ChangeList2(Dictionary<int, int> spans, int length) => ChangeList3(spans, [], length);

    /// <summary>As <see cref="ChangeList2"/>, with the steps that each entry spans added to it (but not to the repeats).</summary>
    public static List<int> ChangeList3(Dictionary<int, int> spans, Dictionary<int, int> steps, int length)
    {
        var last = spans.LastOrDefault();
        return
        [
            .. spans.Select(span => span.Key - span.Value + AcrossStep(span.Value, span.Key, steps)),
            .. Enumerable.Repeat(last.Key - last.Value, Math.Max(length - spans.Count, 0)),
        ];
    }

    public static bool HehaviorTreeCompare(CompareType comparison, float current, float target) => comparison switch
    {
        CompareType.Greater => current > target,
        CompareType.Less => current < target,
        CompareType.Equal => current == target,
        CompareType.GreaterEqual => current >= target,
        CompareType.LessEqual => current <= target,
        CompareType.NotEqual => current != target,
        _ => false,
    };

    private static float TriangleWave(double turns) => (float)Math.Abs(1 - 2 * (turns - Math.Truncate(turns)));
}
