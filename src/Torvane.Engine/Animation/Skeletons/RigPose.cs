/*
 * Poses a rig's bones for drawing, with one Joint per bone, kept in drawing order. Update resets
 * the joints and stacks the timelines of all tracks onto them; Draw then paints the bones, and the
 * particles after them. Update must come before the first Draw, because a joint's pose starts with
 * zero scale and alpha. Matrix and Color climb the parent chain on each read, so nothing derived
 * from a parent is stored. The skin is fixed for the object's life, which the sprite cache relies
 * on.
 */
namespace Torvane.Engine;

/// <summary>The bones of one skeleton in one skin, posed by its tracks. It is only worked out when someone looks.</summary>
internal sealed class RigPose
{
    private readonly OrderedDictionary<string, Joint> joints = [];
    private readonly Dictionary<string, Sprite?> sprites = [];

    public RigPose(Rig rig, string skin)
    {
        (Rig, Skin) = (rig, skin);
        foreach (var bone in rig.Bones.Values)
        {
            joints.Add(bone.Name, new Joint(bone, rig.PictureOf(bone, skin)));
        }

        // A second pass, since a parent may be written after its child. An unknown parent name
        // throws here.
        foreach (var joint in joints.Values)
        {
            joint.Parent = joint.Bone.Parent is { } parent ? joints[parent] : null;
        }
    }

    public Rig Rig { get; }

    public string Skin { get; }

    public void Update(List<ClipRun?> tracks)
    {
        foreach (var joint in joints.Values)
        {
            joint.Reset();
        }

        foreach (var run in tracks)
        {
            // For an empty track the count is null and the comparison false, so the loop is
            // skipped.
            for (int i = 0; i < run?.Clip.Timelines.Count; i++)
            {
                joints[run.Clip.Timelines[i].Target].Apply(run.Clip.Timelines[i], run.Time);
            }
        }
    }

    /// <summary>
    /// Relative to the parent joint, not to the node; null for an unknown bone.
    /// </summary>
    public Vector2? LocalPosition(string bone) => joints.GetValueOrDefault(bone)?.Position;

    public void Draw(Painter painter, List<ClipRun?> tracks, Matrix3x2 toNode, Color color)
    {
        foreach (var joint in joints.Values)
        {
            // Opacity is tested first, so an unseen bone neither loads its picture nor lays out
            // its lettering.
            if (joint.Color is { A: > 0 } tint && SpriteOf(joint) is { } sprite)
            {
                var size = Fitted(joint.Bone.Size, sprite.Size);
                // The pivot lands on the joint: size 100 by 200 with pivot (0.5, 0) puts the
                // rectangle's corner at (-50, 0).
                painter.Draw(sprite, new Rect(-size * joint.Bone.Pivot, size), tint * joint.Bone.Tint * color, joint.Matrix * toNode);
            }
        }

        foreach (var run in tracks)
        {
            for (int i = 0; i < run?.Clip.Timelines.Count; i++)
            {
                // Particles fly from a bone's place, but neither spin, shrink nor fade with it.
                var timeline = run.Clip.Timelines[i];
                if (timeline.Bursts.Count > 0)
                {
                    var place = Matrix3x2.CreateTranslation(joints[timeline.Target].Matrix.Translation);
                    timeline.DrawBursts(painter, run.ParticleTime, place * toNode, color);
                }
            }
        }
    }

    /// <summary>
    /// A zero side keeps the proportions: 0 by 50 wanted of a 200 by 100 picture gives 100 by 50.
    /// </summary>
    private static Vector2 Fitted(Vector2 wanted, Vector2 native) => wanted switch
    {
        { X: > 0, Y: > 0 } => wanted,
        { X: > 0 } => native * (wanted.X / native.X),
        { Y: > 0 } => native * (wanted.Y / native.Y),
        _ => native,
    };

    private Sprite? SpriteOf(Joint joint)
    {
        if (joint.Picture is not { } picture)
        {
            return joint.Bone.Made?.Value;
        }

        if (!sprites.TryGetValue(picture, out var sprite))
        {
            // A null result is stored too, so a picture that the skin lacks is not looked up on
            // every draw.
            sprites[picture] = sprite = Rig.AddressOf(picture, Skin) is { } address ? Pictures.Get(address) : null;
        }

        return sprite;
    }

    private sealed class Joint(Bone bone, string? skinPicture)
    {
        private Pose pose;
        /// <summary>
        /// Set by any timeline, even one without a visibility switch; that alone makes a hidden
        /// bone appear.
        /// </summary>
        private bool isAnimated;

        public Bone Bone => bone;

        public Joint? Parent { get; set; }

        public string? Picture => pose.Picture ?? skinPicture;

        public Vector2 Position => bone.Position + pose.Offset;

        /// <summary>
        /// The joint's own transform applies first, then its parent's. The recursion ends only at a
        /// joint without a parent.
        /// </summary>
        public Matrix3x2 Matrix =>
            Pose.Matrix(Position, bone.Scale * pose.Scale, bone.Angle + pose.Angle) * (Parent?.Matrix ?? Matrix3x2.Identity);

        /// <summary>The animated tint and opacity, which children inherit.</summary>
        public Color Color => pose.Visible ?? (isAnimated || !bone.IsHidden)
            ? pose.Tint.WithAlpha(pose.Tint.A * MathEx.Clamp01(pose.Alpha)) * (Parent?.Color ?? Color.White)
            : Color.Clear;

        public void Reset() => (pose, isAnimated) = (Pose.Rest, false);

        public void Apply(Timeline timeline, float time)
        {
            isAnimated = true;
            timeline.Apply(ref pose, time);
        }
    }
}
