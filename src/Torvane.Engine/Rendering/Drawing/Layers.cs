using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// Keeps what stays still on the screen as pictures. A node whose own drawing has not changed for <see cref="StillFrames"/> frames is
/// still, and its commands gather into groups: a still command joins a group drawn earlier if nothing drawn since then overlaps it, so
/// that what moves in front of one part of the room and behind another leaves the rest in one picture. A group that draws the same in
/// two frames running is drawn from its picture; any change to what it draws (a moved, tinted, hidden or added command, a new text,
/// another order) leaves the picture unused in that very frame. What moves is drawn as it is, between the pictures.
/// </summary>
[ProcessCache]
internal sealed class Layers
{
    /// <summary>How many frames a node's drawing stays the same before its commands may be kept in a picture.</summary>
    private const int StillFrames = 30;

    /// <summary>A single command is a picture already.</summary>
    private const int LeastCommands = 2;

    /// <summary>What the pictures may take, in screenfuls of the device's pixels.</summary>
    private const int Screenfuls = 3;

    /// <summary>How far back a command looks for a group to join.</summary>
    private const int LookBack = 64;

    /// <summary>
    /// How many clear pixels a group may hold beyond what its commands cover, as a share of those and a number, since filling
    /// pixels is what costs, even clear ones.
    /// </summary>
    private const float Waste = 0.25f;

    private const int WastedPixels = 64 * 64;

    /// <summary>What drawing one more command costs, as the pixels that filling costs as much.</summary>
    private const int PixelsPerCommand = 1500;

    /// <summary>
    /// What a pixel of a picture drawn between pixels, turned or scaled, costs on the processor, as the pixels of a copy that cost as
    /// much: a still group of such pictures drawn from one picture of its own is a copy.
    /// </summary>
    private const int SmoothedPixel = 3;

    /// <summary>A picture is drawn in place of its commands where it costs at most this share of them.</summary>
    private const float Saving = 0.9f;

    private readonly Dictionary<Node, Stillness> owners = [];
    private readonly Dictionary<(Node Owner, int Ordinal), Layer> layers = [];
    private readonly List<Stillness?> ownerOf = [];
    private readonly List<int> ordinals = [];
    private readonly List<Element> elements = [];
    private readonly List<Group> groups = [];
    private readonly List<DrawCommand> gathered = [];
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private readonly DisplayList inner = new(layered: false);
    private readonly Atlas pages = new();
    private SKSurface? scratch;
    private IntPtr scratchContext;
    private long frame;
    private long bytes;
    private long promised;

    /// <summary>The pictures of their own and the pages that hold the others.</summary>
    public long Bytes => bytes + pages.Bytes;

    /// <summary>How many of the last frame's commands were drawn from pictures.</summary>
    public int CommandsKept { get; private set; }

    /// <summary>Fills <paramref name="drawn"/> with the frame's commands, with pictures in place of the groups that stayed still.</summary>
    public void Compose(List<DrawCommand> commands, List<DrawCommand> drawn, SKRectI device)
    {
        frame++;
        (promised, CommandsKept) = (0, 0);
        var all = CollectionsMarshal.AsSpan(commands);
        FollowOwners(all);
        Arrange(all);
        drawn.Clear();
        var budget = device.Area() * sizeof(uint) * Screenfuls;
        foreach (var element in elements)
        {
            if (element.Group is { } group)
            {
                Emit(group, all, drawn, device, budget);
            }
            else
            {
                drawn.Add(all[element.Command]);
            }
        }
    }

    /// <summary>Makes the picture if there is none for this canvas.</summary>
    public void Prepare(Layer layer, SKCanvas canvas, SKRectI device)
    {
        if (layer.IsReadyFor(canvas))
        {
            return;
        }

        bytes -= layer.Bytes;
        layer.Drop();
        var into = ScratchFor(canvas, device).Canvas;
        into.Save();
        into.ClipRect(layer.Bounds);
        into.Clear(SKColors.Transparent);
        inner.Clear();
        foreach (ref readonly var command in layer.Commands)
        {
            inner.Add(command);
        }

        inner.DrawOn(into, usesLayers: false);
        into.Restore();
        KeepPicture(layer, canvas, device);
        bytes += layer.Bytes;
    }

    /// <summary>Lets go of the pictures that the frame did not use, and of those made before their art was there.</summary>
    public void EndFrame()
    {
        foreach (var (key, layer) in layers)
        {
            if (layer.LastUsed != frame)
            {
                bytes -= layer.Bytes;
                layer.Drop();
                layers.Remove(key);
            }
            else if (!layer.IsComplete)
            {
                bytes -= layer.Bytes;
                layer.Drop();
            }
        }

        pages.LetGoOfEmptyPages();
    }

    public void Clear()
    {
        foreach (var layer in layers.Values)
        {
            layer.Drop();
        }

        layers.Clear();
        pages.Clear();
        owners.Clear();
        bytes = 0;
        CommandsKept = 0;
        scratch?.Dispose();
        scratch = null;
    }

    /// <summary>Learns for each node whether its drawing is what it was, and numbers its commands.</summary>
    private void FollowOwners(ReadOnlySpan<DrawCommand> all)
    {
        ownerOf.Clear();
        ordinals.Clear();
        foreach (ref readonly var command in all)
        {
            if (command.Owner is not { } owner)
            {
                ownerOf.Add(null);
                ordinals.Add(0);
                continue;
            }

            ref var found = ref CollectionsMarshal.GetValueRefOrAddDefault(owners, owner, out _);
            var still = found ??= new Stillness();
            if (still.Frame != frame)
            {
                (still.Frame, still.NextHash, still.NextCount, still.NextReach) = (frame, 0, 0, SKRectI.Empty);
            }

            ownerOf.Add(still);
            ordinals.Add(still.NextCount++);
            still.NextHash = HashCode.Combine(still.NextHash, command.Fingerprint());
            still.NextReach = Union(still.NextReach, Seen(command));
        }

        foreach (var (owner, still) in owners)
        {
            if (still.Frame != frame)
            {
                owners.Remove(owner);
                continue;
            }

            var isSame = still.NextHash == still.Hash && still.NextCount == still.Count;
            (still.Frames, still.Hash, still.Count) = (isSame ? still.Frames + 1 : 0, still.NextHash, still.NextCount);

            // Where something that moves has been of late, so that what is drawn around it is grouped the same from frame to frame.
            still.Reach = still.Frames >= StillFrames ? still.NextReach : Union(still.Reach, still.NextReach);
        }
    }

    /// <summary>
    /// Puts the commands in an order that draws the same, with each still command in the earliest group that it may join: one after
    /// which nothing overlaps it, with no mask beginning or ending in between.
    /// </summary>
    private void Arrange(ReadOnlySpan<DrawCommand> all)
    {
        elements.Clear();
        var used = 0;
        for (var index = 0; index < all.Length; index++)
        {
            var command = all[index];
            if (command.IsBarrier)
            {
                elements.Add(new Element(index, null, SKRectI.Empty, IsWall: true));
                continue;
            }

            var isStill = ownerOf[index] is { Frames: >= StillFrames };
            var seen = isStill || ownerOf[index] is null ? Seen(command) : ownerOf[index]!.Reach;
            var free = elements.Count;
            while (free > 0 && elements.Count - free < LookBack && elements[free - 1] is { IsWall: false } before
                && !before.Reach.IntersectsWith(seen))
            {
                free--;
            }

            if (!isStill)
            {
                elements.Insert(free, new Element(index, null, seen, IsWall: false));
                continue;
            }

            // The group that it overlaps may take it too, on top of what it holds.
            var best = FindGroup(free > 0 && elements[free - 1].Group is not null ? free - 1 : free, seen);
            if (best < 0)
            {
                if (used == groups.Count)
                {
                    groups.Add(new Group());
                }

                var group = groups[used++];
                group.Start(index, seen, Cost(command, seen));
                elements.Add(new Element(-1, group, seen, IsWall: false));
            }
            else
            {
                var group = elements[best].Group!;
                group.Join(index, seen, Cost(command, seen));
                elements[best] = elements[best] with { Reach = group.Bounds };
            }
        }
    }

    /// <summary>The group from <paramref name="first"/> on that a command grows least, if any would hold it without much waste.</summary>
    private int FindGroup(int first, SKRectI seen)
    {
        var (best, growth) = (-1, long.MaxValue);
        for (var i = first; i < elements.Count; i++)
        {
            if (elements[i].Group is { } group)
            {
                var area = Union(group.Bounds, seen).Area();
                var covered = group.Covered + seen.Area();
                if (area <= (covered * (1 + Waste)) + WastedPixels && area - group.Bounds.Area() <= growth)
                {
                    (best, growth) = (i, area - group.Bounds.Area());
                }
            }
        }

        return best;
    }

    private void Emit(Group group, ReadOnlySpan<DrawCommand> all, List<DrawCommand> drawn, SKRectI device, long budget)
    {
        gathered.Clear();
        foreach (var member in group.Members)
        {
            gathered.Add(all[member]);
        }

        var run = CollectionsMarshal.AsSpan(gathered);
        if (run.Length < LeastCommands || !IsWorthAPicture(group))
        {
            drawn.AddRange(run);
            return;
        }

        var first = group.Members[0];
        ref var found = ref CollectionsMarshal.GetValueRefOrAddDefault(layers, (all[first].Owner!, ordinals[first]), out _);
        var layer = found ??= new Layer();
        layer.LastUsed = frame;
        if (!layer.Holds(run))
        {
            // A group is kept only once it has drawn the same twice, so that one that changes at every frame costs no pictures.
            bytes -= layer.Bytes;
            layer.Take(run, device);
            drawn.AddRange(run);
            return;
        }

        if (!layer.HasPicture && Bytes + promised + layer.Size > budget)
        {
            drawn.AddRange(run);
            return;
        }

        promised += layer.HasPicture ? 0 : layer.Size;
        CommandsKept += run.Length;
        drawn.Add(new DrawCommand { Layer = layer, Color = SKColors.White, Clip = layer.Bounds, Matrix = Matrix3x2.Identity });
    }

    /// <summary>
    /// Whether drawing the group's picture fills fewer pixels than drawing its commands: without a graphics card, each pixel filled
    /// costs, clear or not, and so does each command, about as much as <see cref="PixelsPerCommand"/> pixels.
    /// </summary>
    private static bool IsWorthAPicture(Group group) =>
        group.Bounds.Area() + PixelsPerCommand < Saving * (group.Cost + (group.Members.Count * PixelsPerCommand));

    /// <summary>What drawing the command costs, as the pixels of a copy that cost as much; a picture not yet made counts as a copy.</summary>
    private static long Cost(in DrawCommand command, SKRectI seen) =>
        command.Sprite is { } sprite && RasterCache.Peek(sprite, command.Rect.Size, command.RasterScale) is { } raster
        && !command.RasterMatrix(raster).IsPixelCopy()
            ? seen.Area() * SmoothedPixel
            : seen.Area();

    private static SKRectI Seen(in DrawCommand command) => SKRectI.Intersect(command.Reach, command.Clip);

    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>
    /// Keeps what the scratch surface holds of the layer, on a page of the atlas where one has room, so that the pictures and what
    /// is drawn between them are drawn in fewer runs.
    /// </summary>
    private void KeepPicture(Layer layer, SKCanvas canvas, SKRectI device)
    {
        var bounds = layer.Bounds;
        var budget = device.Area() * sizeof(uint) * Screenfuls;
        pages.BeginFrame(canvas, new SKSizeI(Math.Max(device.Right, 1), Math.Max(device.Bottom, 1)), budget - bytes);
        if (!Renderer.UsesAtlas || pages.Allocate(canvas, bounds.Width, bounds.Height) is not { } place)
        {
            layer.Keep(scratch!.Snapshot(bounds), null, canvas, inner);
            return;
        }

        // The whole scratch as a picture shares its pixels; let go before the next layer is drawn on it, it copies nothing.
        using (var whole = scratch!.Snapshot())
        {
            place.Page.Surface.Canvas.DrawImage(whole, SKRect.Create(bounds.Left, bounds.Top, bounds.Width, bounds.Height),
                SKRect.Create(place.Area.Left, place.Area.Top, place.Area.Width, place.Area.Height), Exact, Copying);
        }

        layer.Keep(null, place, canvas, inner);
    }

    /// <summary>A surface as large as the device, on which pictures are made in the device's own places.</summary>
    private SKSurface ScratchFor(SKCanvas canvas, SKRectI device)
    {
        var context = canvas.Context;
        var (width, height) = (Math.Max(device.Right, 1), Math.Max(device.Bottom, 1));
        if (scratch is null || scratchContext != (context?.Handle ?? IntPtr.Zero) || scratch.Canvas.DeviceClipBounds.Right < width
            || scratch.Canvas.DeviceClipBounds.Bottom < height)
        {
            scratch?.Dispose();
            // The colours of the window's surface, or of a picture in memory, so that a layer blends exactly as its commands would.
            var info = new SKImageInfo(width, height, context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888, SKAlphaType.Premul);
            scratch = (context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info))
                ?? throw new InvalidOperationException($"There is no surface of {width} x {height} for layers.");
            scratchContext = context?.Handle ?? IntPtr.Zero;
        }

        return scratch;
    }

    /// <summary>A command drawn as it is, a mask's beginning or end, which nothing moves across, or a group of still commands.</summary>
    private readonly record struct Element(int Command, Group? Group, SKRectI Reach, bool IsWall);

    /// <summary>Still commands drawn together, in the order in which they came.</summary>
    private sealed class Group
    {
        public List<int> Members { get; } = [];

        public SKRectI Bounds { get; private set; }

        /// <summary>The pixels of its commands, counted once for each command.</summary>
        public long Covered { get; private set; }

        /// <summary>What drawing its commands costs, as the pixels of copies that cost as much.</summary>
        public long Cost { get; private set; }

        public void Start(int command, SKRectI seen, long cost)
        {
            Members.Clear();
            Members.Add(command);
            (Bounds, Covered, Cost) = (seen, seen.Area(), cost);
        }

        public void Join(int command, SKRectI seen, long cost)
        {
            Members.Add(command);
            (Bounds, Covered, Cost) = (Union(Bounds, seen), Covered + seen.Area(), Cost + cost);
        }
    }

    /// <summary>Whether a node draws as it did, for how many frames it has, and where it has drawn of late.</summary>
    private sealed class Stillness
    {
        public long Frame { get; set; }

        public int Hash { get; set; }

        public int Count { get; set; }

        public int NextHash { get; set; }

        public int NextCount { get; set; }

        public SKRectI NextReach { get; set; }

        public SKRectI Reach { get; set; }

        public int Frames { get; set; }
    }
}
