/*
 * Collects what a clip does to one target and folds it into a Pose for a given time. Add and
 * AddTints also widen Driven; switches, pictures and bursts go straight into their collections.
 * Apply stacks numbers and tints onto the pose it is handed, which should start as Pose.Rest, but
 * replaces visibility and picture, so there the timeline applied last wins. Bursts bypass the pose
 * and are drawn by DrawBursts.
 */
namespace Torvane.Engine;

/// <summary>All channels of a clip for one bone or node. Channels stack: offsets and angles add up, the rest multiply.</summary>
internal sealed class Timeline(string target)
{
    private readonly List<(PoseParts Parts, Func<float, float> Value)> channels = [];
    private readonly List<(float Time, Color Color)> tints = [];

    public string Target => target;

    public PoseParts Driven { get; private set; }

    public SortedList<float, bool> Visibility { get; } = [];

    public SortedList<float, string> Pictures { get; } = [];

    public List<(float Time, Particles Particles)> Bursts { get; } = [];

    public void Add(PoseParts parts, Func<float, float> value)
    {
        Driven |= parts;
        channels.Add((parts, value));
    }

    public void AddTints(IEnumerable<(float Time, Color Color)> keys)
    {
        Driven |= PoseParts.Tint;
        tints.AddRange(keys);
        // TintAt needs time order. Keys from separate calls merge into one track here, and do not
        // multiply as channels do.
        tints.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    public void Apply(ref Pose pose, float time)
    {
        foreach (var (parts, channel) in channels)
        {
            float value = channel(time);
            pose.Offset += new Vector2(Pick(parts, PoseParts.X, value, 0), Pick(parts, PoseParts.Y, value, 0));
            pose.Scale *= new Vector2(Pick(parts, PoseParts.ScaleX, value, 1), Pick(parts, PoseParts.ScaleY, value, 1));
            pose.Angle += Pick(parts, PoseParts.Angle, value, 0);
            pose.Alpha *= Pick(parts, PoseParts.Alpha, value, 1);
        }

        if (tints.Count > 0)
        {
            pose.Tint *= TintAt(time);
        }

        if (Visibility.Count > 0)
        {
            // Before its first switch a target is the opposite: what is shown later starts hidden.
            int latest = LatestAt(Visibility, time);
            pose.Visible = latest < 0 ? !Visibility.GetValueAtIndex(0) : Visibility.GetValueAtIndex(latest);
        }

        // Before the first key the pose keeps the picture it came with.
        if (LatestAt(Pictures, time) is >= 0 and int picture)
        {
            pose.Picture = Pictures.GetValueAtIndex(picture);
        }
    }

    public void DrawBursts(Painter painter, float time, Matrix3x2 place, Color tint)
    {
        foreach (var (start, particles) in Bursts)
        {
            particles.Draw(painter, time - start, place, tint);
        }
    }

    /// <summary>
    /// The neutral value is 0 for sums and 1 for products, so a channel leaves undriven parts
    /// unchanged.
    /// </summary>
    private static float Pick(PoseParts parts, PoseParts part, float value, float neutral) => (parts & part) != 0 ? value : neutral;

    /// <summary>
    /// With keys at 0.2 and 0.5, time 0.5 gives index 1 and time 0.1 gives -1, as does an empty
    /// list.
    /// </summary>
    private static int LatestAt<T>(SortedList<float, T> keys, float time)
    {
        int index = keys.Count - 1;
        while (index >= 0 && keys.GetKeyAtIndex(index) > time)
        {
            index--;
        }

        return index;
    }

    private Color TintAt(float time)
    {
        for (int i = 0; i < tints.Count; i++)
        {
            var (from, to) = (tints[Math.Max(0, i - 1)], tints[i]);
            // Of two keys at the same time, the first catches every earlier time, so the division
            // below never meets a zero gap.
            if (time < to.Time)
            {
                return i == 0 ? to.Color : Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
            }
        }

        return tints[^1].Color;
    }
}
