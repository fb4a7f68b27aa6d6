namespace Torvane.Engine;

/// <summary>
/// A keyed animation, for the bones of a <see cref="Rig"/> or the nodes under an <see cref="Animator"/>.
/// <see cref="On"/> picks what the following channels move. Times are seconds, lengths canvas pixels (y up), angles degrees
/// counter-clockwise. Channels stack, so a pop and a pulse can share a target.
/// <code>
/// new Clip("open", 1.2f)
///     .On("lid").Turn((0, 0), (0.3, 70, Ease.OutBack)).FadeOut(0.9f)
///     .On("light").Pop(0.2f).Spin().Burst(0.2f, sparks)
///     .Event(0.3f, "open");
/// </code>
/// </summary>
public sealed partial class Clip(string name, float seconds)
{
    /// <summary>The target that stands for the whole rig, or for the animator's own node. A new clip starts on it.</summary>
    public const string Root = "";

    private readonly List<Timeline> timelines = [];
    private readonly List<ClipEvent> events = [];
    private string[] targets = [Root];

    public string Name => name;

    public float Length => seconds;

    /// <summary>Whether an animator repeats it. A skeleton is told with each request instead.</summary>
    public bool Loops { get; private set; }

    /// <summary>The state that an animator goes on to at its end, if any.</summary>
    public string? Next { get; private set; }

    /// <summary>The addresses of all pictures that it swaps in or scatters.</summary>
    public IEnumerable<string> Pictures =>
        timelines.SelectMany(line => line.Pictures.Values.Concat(line.Bursts.Select(burst => burst.Particles.Picture).OfType<string>()));

    internal List<Timeline> Timelines => timelines;

    /// <summary>The seconds at which the last of its bursts has died away.</summary>
    internal float ParticlesEnd => timelines.SelectMany(line => line.Bursts).Select(burst => burst.Time + burst.Particles.Life).DefaultIfEmpty(0).Max();

    internal List<ClipEvent> Events => events;

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    /// <inheritdoc cref="Next"/>
    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Picks the bones, or the descendant nodes, that the following channels move.</summary>
    public Clip On(params string[] names)
    {
        targets = names;
        return this;
    }

    /// <summary>Builds the same motion for several targets; the index is there for staggering or fanning them out.</summary>
    public Clip Each(IEnumerable<string> names, Action<Clip, int> animate)
    {
        foreach (var (index, target) in names.Index())
        {
            animate(On(target), index);
        }

        return this;
    }

    /// <summary>Raises a named event on every pass.</summary>
    public Clip Event(float time, string eventName) => Add(new ClipEvent(time, eventName, null));

    /// <summary>Calls the <typeparamref name="T"/> on the playing node, or on the nearest parent that has one.</summary>
    public Clip Call<T>(float time, Action<T> call)
        where T : Component => Add(new ClipEvent(time, typeof(T).Name, node => call(Nearest<T>(node))));

    /// <summary>Keys the distance to the right of the resting place.</summary>
    public Clip X(params Keyframe[] keys) => Keys(PoseParts.X, keys);

    /// <summary>Keys the height above the resting place.</summary>
    public Clip Y(params Keyframe[] keys) => Keys(PoseParts.Y, keys);

    public Clip Turn(params Keyframe[] keys) => Keys(PoseParts.Angle, keys);

    public Clip Scale(params Keyframe[] keys) => Keys(PoseParts.Scale, keys);

    public Clip ScaleX(params Keyframe[] keys) => Keys(PoseParts.ScaleX, keys);

    public Clip ScaleY(params Keyframe[] keys) => Keys(PoseParts.ScaleY, keys);

    /// <summary>Keys the opacity of the target and everything under it.</summary>
    public Clip Alpha(params Keyframe[] keys) => Keys(PoseParts.Alpha, keys);

    public Clip Tint(params (double Time, Color Color)[] keys) =>
        Edit(line => line.AddTints(keys.Select(key => ((float)key.Time, key.Color))));

    /// <summary>Shows the target from this time on; before its first switch it is hidden.</summary>
    public Clip Show(float at = 0) => Edit(line => line.Visibility[at] = true);

    /// <summary>Hides the target from this time on; before its first switch it is shown.</summary>
    public Clip Hide(float at = 0) => Edit(line => line.Visibility[at] = false);

    /// <summary>Shows another picture from this time on.</summary>
    public Clip Swap(float at, string picture) => Edit(line => line.Pictures[at] = picture);

    /// <summary>Scatters particles from the target. They are part of the clip, and end with it at the latest.</summary>
    public Clip Burst(float at, Particles particles) => Edit(line => line.Bursts.Add((at, particles)));

    private static T Nearest<T>(Node node)
        where T : Component =>
        node.GetInParents<T>() ?? throw new InvalidOperationException($"A clip on '{node}' calls a {typeof(T).Name}, but there is none.");

    private Clip Add(ClipEvent clipEvent)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= clipEvent.Time) + 1, clipEvent);
        return this;
    }

    private Clip Keys(PoseParts parts, params Keyframe[] keys) => Channel(parts, new Curve(keys).Evaluate);

    private Clip Channel(PoseParts parts, Func<float, float> value) => Edit(line => line.Add(parts, value));

    private Clip Edit(Action<Timeline> edit)
    {
        foreach (string target in targets)
        {
            var timeline = timelines.Find(line => line.Target == target);
            if (timeline is null)
            {
                timelines.Add(timeline = new Timeline(target));
            }

            edit(timeline);
        }

        return this;
    }
}
