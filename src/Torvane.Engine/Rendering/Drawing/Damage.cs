using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// What changed on a canvas that keeps its pixels from one frame to the next. A command that was added, removed, moved or drawn
/// otherwise, or drawn in another order among the others, damages where it was and where it is; so does a command that was drawn
/// before its art was all there. The damage is gathered into a few rectangles, and only those are drawn anew.
/// </summary>
internal sealed class Damage
{
    /// <summary>Each rectangle is one more pass over the frame's commands.</summary>
    private const int MostRectangles = 16;

    /// <summary>Two rectangles are drawn as one if that fills at most this many pixels more than both.</summary>
    private const int Slack = 48 * 48;

    /// <summary>Damage over more of the screen than this is drawn as a whole frame, which costs no more.</summary>
    private const float MostOfTheScreen = 0.4f;

    private readonly Dictionary<Node, int> ordinals = [];
    private readonly List<SKRectI> found = [];
    private readonly List<SKRectI> incomplete = [];
    private List<Drawn> last = [];
    private List<Drawn> next = [];
    private Dictionary<(Node? Owner, int Ordinal), int> lastIndex = [];
    private Dictionary<(Node? Owner, int Ordinal), int> nextIndex = [];
    private SKRectI lastDevice;
    private bool isKept;

    /// <summary>The rectangles to draw anew, when not all of the frame is.</summary>
    public List<SKRectI> Rectangles { get; } = [];

    /// <summary>The share of the device's pixels that the last frame drew anew.</summary>
    public float Share { get; private set; } = 1;

    /// <summary>Where the frame drew without all of its art, which the next frame draws again.</summary>
    public ReadOnlySpan<SKRectI> Unfinished => CollectionsMarshal.AsSpan(incomplete);

    /// <summary>Whether the last frame drew all of the canvas, not only the <see cref="Rectangles"/>.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>
    /// Compares the frame's commands with the last frame's. Returns whether all of it is to be drawn: always, unless the canvas
    /// <paramref name="keeps"/> the last frame that it was given, at the same size.
    /// </summary>
    public bool Find(ReadOnlySpan<DrawCommand> commands, SKRectI device, bool keeps)
    {
        var isAll = !(keeps && isKept && device == lastDevice);
        found.Clear();
        found.AddRange(incomplete);
        incomplete.Clear();
        ordinals.Clear();
        next.Clear();
        nextIndex.Clear();
        var (latest, unowned) = (-1, 0);
        var before = CollectionsMarshal.AsSpan(last);
        foreach (ref readonly var command in commands)
        {
            var ordinal = unowned++;
            if (command.Owner is { } owner)
            {
                ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(ordinals, owner, out _);
                (ordinal, unowned) = (count++, unowned - 1);
            }

            var area = AreaOf(command);
            nextIndex[(command.Owner, ordinal)] = next.Count;
            next.Add(new Drawn(command, area));
            if (isAll)
            {
                continue;
            }

            if (!lastIndex.TryGetValue((command.Owner, ordinal), out var index))
            {
                found.Add(area);
                continue;
            }

            ref var was = ref before[index];
            was.IsMatched = true;
            if (!was.Command.DrawsLike(command))
            {
                found.Add(was.Area);
                found.Add(area);
            }
            else if (index < latest)
            {
                // Drawn in another order than something drawn before it now: where the two overlap it has to be drawn again.
                found.Add(area);
            }

            latest = Math.Max(latest, index);
        }

        if (!isAll)
        {
            foreach (ref readonly var was in before)
            {
                if (!was.IsMatched)
                {
                    found.Add(was.Area);
                }
            }

            isAll = !Gather(device);
        }

        (last, next, lastIndex, nextIndex, lastDevice, isKept) = (next, last, nextIndex, lastIndex, device, keeps);
        if (isAll)
        {
            Rectangles.Clear();
        }

        IsWhole = isAll;
        Share = isAll ? 1 : Rectangles.Sum(rectangle => rectangle.Area()) / (float)Math.Max(device.Area(), 1);
        return isAll;
    }

    /// <summary>Notes a place that was drawn without all of its art, to be drawn again in the next frame.</summary>
    public void Incomplete(SKRectI area)
    {
        if (!area.IsEmpty)
        {
            incomplete.Add(area);
        }
    }

    /// <summary>The pixels that a command may change.</summary>
    private static SKRectI AreaOf(in DrawCommand command) =>
        command.IsBarrier ? command.Clip : SKRectI.Intersect(command.Reach, command.Clip);

    private static SKRectI Union(SKRectI a, SKRectI b) => SKRectI.Union(a, b);

    /// <summary>
    /// Merges what was found into a few rectangles that do not overlap, since each is cleared and drawn on its own. Returns false if
    /// they would cover most of the screen.
    /// </summary>
    private bool Gather(SKRectI device)
    {
        Rectangles.Clear();
        foreach (var area in found)
        {
            Add(SKRectI.Intersect(area, device));
        }

        while (Rectangles.Count > MostRectangles)
        {
            var (first, second, growth) = (0, 1, long.MaxValue);
            for (var i = 0; i < Rectangles.Count; i++)
            {
                for (var j = i + 1; j < Rectangles.Count; j++)
                {
                    var more = Union(Rectangles[i], Rectangles[j]).Area() - Rectangles[i].Area() - Rectangles[j].Area();
                    (first, second, growth) = more < growth ? (i, j, more) : (first, second, growth);
                }
            }

            var merged = Union(Rectangles[first], Rectangles[second]);
            Rectangles.RemoveAt(second);
            Rectangles.RemoveAt(first);
            Add(merged);
        }

        return Rectangles.Sum(rectangle => rectangle.Area()) <= MostOfTheScreen * device.Area();
    }

    /// <summary>Adds a rectangle, merged with each that it overlaps or lies close to, over and over as it grows.</summary>
    private void Add(SKRectI rectangle)
    {
        if (rectangle.IsEmpty)
        {
            return;
        }

        for (var i = Rectangles.Count - 1; i >= 0; i--)
        {
            var other = Rectangles[i];
            if (other.IntersectsWith(rectangle) || Union(other, rectangle).Area() <= other.Area() + rectangle.Area() + Slack)
            {
                rectangle = Union(other, rectangle);
                Rectangles.RemoveAt(i);
                i = Rectangles.Count;
            }
        }

        Rectangles.Add(rectangle);
    }

    /// <summary>A command of the last frame, where it drew, and whether this frame has it too.</summary>
    private record struct Drawn(DrawCommand Command, SKRectI Area)
    {
        public bool IsMatched { get; set; }
    }
}
