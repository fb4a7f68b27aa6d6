/*
 * Binding turns a timeline into a list of driven properties, each a pair of delegates: one works
 * out a value from the property's rest and the pose and sets it, the other puts the rest back.
 * Bind finds the node, and the constructor registers a pair just for what the timeline drives.
 * Show then evaluates one pose for a moment and hands it to each pair, while particles go by their
 * own time through a Bursts graphic on the same node.
 */
namespace Torvane.Engine;

/// <summary>Shows a timeline on a node. It touches only the properties that the timeline drives, and can put them back.</summary>
internal sealed class AnimatedNode
{
    private readonly Timeline timeline;
    private readonly List<(Action<Pose> Show, Action Restore)> properties = [];
    private readonly Bursts? bursts;

    private AnimatedNode(Node node, Timeline timeline)
    {
        this.timeline = timeline;
        BindPlacement(node);
        BindLook(node);
        if (timeline.Visibility.Count > 0)
        {
            Drive(() => node.ActiveSelf, node.SetActive, (rest, pose) => pose.Visible ?? rest);
        }

        if (timeline.Bursts.Count > 0)
        {
            // Playing again on the same node reuses the Bursts left there by an earlier binding,
            // as Restore empties it but doesn't remove it.
            bursts = node.GetOrAdd<Bursts>();
        }
    }

    /// <summary>Null, with a logged error, when the timeline's target is not there.</summary>
    public static AnimatedNode? Bind(Node root, Timeline timeline)
    {
        // Find gets the first try, and FindDeep is asked only when it returns null.
        if ((timeline.Target == Clip.Root ? root : root.Find(timeline.Target) ?? root.FindDeep(timeline.Target)) is { } node)
        {
            return new AnimatedNode(node, timeline);
        }

        Log.Error($"A clip on '{root}' moves '{timeline.Target}', but there is no such node.");
        return null;
    }

    public void Show(float time, float particleTime)
    {
        var pose = Pose.Rest;
        timeline.Apply(ref pose, time);
        ShowParticles(particleTime);
        foreach (var property in properties)
        {
            property.Show(pose);
        }
    }

    /// <summary>
    /// Apart from Show, so that Animator can move particles still aloft on after the run has
    /// finished, without setting the properties again.
    /// </summary>
    public void ShowParticles(float time) => bursts?.Show(timeline, time);

    public void Restore()
    {
        bursts?.Show(null, 0);
        properties.ForEach(property => property.Restore());
    }

    /// <summary>
    /// One shared bit is enough, so parts may combine several flags.
    /// </summary>
    private bool Drives(PoseParts parts) => (timeline.Driven & parts) != 0;

    private void BindPlacement(Node node)
    {
        if (Drives(PoseParts.Offset))
        {
            Drive(() => node.AnchoredPosition, value => node.AnchoredPosition = value, (rest, pose) => rest + pose.Offset);
        }

        // A rest of (2, 2, 1) at a pose scale of 0.5 shows as (1, 1, 1); z keeps its rest value
        // unless the rest is zero.
        if (Drives(PoseParts.Scale))
        {
            // Code hides a node by scaling it to zero, and leaves it to a clip to bring it in.
            Drive(() => node.LocalScale, value => node.LocalScale = value,
                (rest, pose) => (rest == Vector3.Zero ? Vector3.One : rest) * new Vector3(pose.Scale, 1));
        }

        if (Drives(PoseParts.Angle))
        {
            Drive(() => node.LocalAngle, value => node.LocalAngle = value, (rest, pose) => rest + pose.Angle);
        }
    }

    private void BindLook(Node node)
    {
        if (Drives(PoseParts.Alpha))
        {
            var group = node.GetOrAdd<CanvasGroup>();
            // Opacity replaces the rest instead of multiplying it: a group resting at 0.5 shows at
            // 1 when the pose says 1, until Restore.
            Drive(() => group.Alpha, value => group.Alpha = value, (_, pose) => pose.Alpha);
        }

        if (Drives(PoseParts.Tint))
        {
            var graphic = node.Require<Graphic>();
            Drive(() => graphic.Color, value => graphic.Color = value, (rest, pose) => rest * pose.Tint);
        }

        if (timeline.Pictures.Count > 0)
        {
            var image = node.Require<Image>();
            Drive(() => image.Sprite, value => image.Sprite = value,
                (rest, pose) => pose.Picture is null ? rest : Pictures.Get(pose.Picture));
        }
    }

    /// <summary>
    /// Both delegates capture the same Driven, which hides T and lets properties of different types
    /// share one list.
    /// </summary>
    private void Drive<T>(Func<T> get, Action<T> set, Func<T, Pose, T> posed)
    {
        var driven = new Driven<T>(get, set);
        properties.Add((pose => driven.Set(posed(driven.Rest, pose)), driven.Restore));
    }

    /// <summary>Draws the particles of a timeline around the node.</summary>
    private sealed class Bursts : Graphic
    {
        private Timeline? timeline;
        private float time;

        public void Show(Timeline? shown, float at) => (timeline, time) = (shown, at);

        /// <summary>
        /// Draws nothing once Restore has set the timeline to null.
        /// </summary>
        protected override void Draw(Painter painter, Rect rect) => timeline?.DrawBursts(painter, time, Matrix3x2.Identity, Color);
    }
}
