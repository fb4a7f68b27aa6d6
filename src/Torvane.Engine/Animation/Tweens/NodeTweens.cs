namespace Torvane.Engine;

/// <summary>Tweens of a node's place, size and angle. Each starts from the value that the node has when the tween begins.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>With <paramref name="snap"/> the node only stands on whole units.</summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds, bool snap = false) =>
        Number(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = snap ? MathF.Round(x) : x },
            to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Number(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenAnchoredX(this Node node, float to, float seconds) =>
        Number(node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, seconds);

    public static Tween TweenAnchoredY(this Node node, float to, float seconds) =>
        Number(node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScaleX(this Node node, float to, float seconds) =>
        Number(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, to, seconds);

    /// <summary>Turns through the angles as given, so 360 degrees are a whole turn.</summary>
    public static Tween TweenLocalEuler(this Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.LocalEuler, value => node.LocalEuler = value, to, seconds);

    /// <summary>Swells by <paramref name="punch"/> and springs back to the scale that it had.</summary>
    /// <param name="vibrato">Swings a second; there are at least two.</param>
    /// <param name="elasticity">How far the back swings go below the resting scale, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        int swings = SwingCount(vibrato, seconds);
        var strength = Swings(swings, swing => (swing % 2 == 0 ? 1 : -elasticity) * (1 - (float)swing / swings));
        return new ValueTween<Vector3>(node, seconds, () => node.LocalScale,
            (rest, share) => node.LocalScale = rest + punch * strength.Evaluate(share)).Eased(Ease.Linear);
    }

    /// <summary>Jolts to and fro, ever more weakly, and ends where it stood.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">The degrees by which a jolt may stray from straight back.</param>
    public static Tween Shake(this Node node, Vector2 strength, float seconds, int vibrato = 10, float randomness = 90)
    {
        int jolts = SwingCount(vibrato, seconds);
        int salt = (int)Time.FrameCount;
        float Angle(int jolt) => float.DegreesToRadians(45 + 180 * jolt + randomness * Noise.Signed(jolt, salt));
        float Fade(int jolt) => 1 - (float)jolt / jolts;
        var x = Swings(jolts, jolt => MathF.Cos(Angle(jolt)) * Fade(jolt) * strength.X);
        var y = Swings(jolts, jolt => MathF.Sin(Angle(jolt)) * Fade(jolt) * strength.Y);
        return new ValueTween<Vector3>(node, seconds, () => node.LocalPosition,
            (rest, share) => node.LocalPosition = rest + new Vector3(x.Evaluate(share), y.Evaluate(share), 0)).Eased(Ease.Linear);
    }

    /// <inheritdoc cref="Tween.KillTweensOf"/>
    public static void KillTweens(this SceneObject target) => Tween.KillTweensOf(target);

    /// <inheritdoc cref="Tween.CompleteTweensOf"/>
    public static void CompleteTweens(this SceneObject target) => Tween.CompleteTweensOf(target);

    internal static Tween Number(SceneObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(owner, seconds, get, (from, share) => set(Tween.Blend(from, to, share)));

    private static ValueTween<Vector3> Vector(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(node, seconds, get, (from, share) => set(from * (1 - share) + to * share));

    private static int SwingCount(int vibrato, float seconds) => Math.Max(2, (int)(vibrato * seconds));

    /// <summary>A curve from 0 through evenly spaced peaks back to 0.</summary>
    private static Curve Swings(int count, Func<int, float> peak) => new(
    [
        (0, 0),
        .. Enumerable.Range(0, count).Select(swing => new Keyframe((swing + 1f) / (count + 1), peak(swing), Ease.OutQuad)),
        (1, 0, Ease.OutQuad),
    ]);
}
