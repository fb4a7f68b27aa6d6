namespace Torvane.Engine;

/// <summary>
/// Plays the clips of a <see cref="Engine.Rig"/>, in the interface or in the world. Clips on several tracks stack.
/// Time, events and completion go on without a window, and stand still while the node is inactive.
/// </summary>
public sealed class Skeleton : AnimatedGraphic
{
    private readonly List<ClipRun?> tracks = [];
    private RigPose? pose;

    /// <summary>Raised for each event of a playing clip.</summary>
    public event Action<ClipRun, ClipEvent>? EventRaised;

    /// <summary>Raised at the end of every pass of a playing clip.</summary>
    public event Action<ClipRun>? Completed;

    public Rig Rig { get; set; } = new();

    public string Skin { get; set; } = Rig.DefaultSkin;

    /// <summary>The clip that it plays by itself when it is built; empty for none.</summary>
    public string StartingClip { get; set; } = "";

    public bool StartingLoops { get; set; }

    /// <summary>It builds itself when it is first needed.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Clears the tracks and plays the starting clip. Without <paramref name="overwrite"/> a built one is left alone.</summary>
    public void Build(bool overwrite = false)
    {
        if (IsBuilt && !overwrite)
        {
            return;
        }

        Stop();
        if (StartingClip != "")
        {
            Play(StartingClip, StartingLoops);
        }
    }

    /// <summary>Starts a clip from its beginning, replacing what the track held. Null, with a logged error, for an unknown clip.</summary>
    public ClipRun? Play(string clipName, bool loop = false, int track = 0)
    {
        Build();
        if (Rig.FindClip(clipName) is not { } clip)
        {
            Log.Error($"The skeleton on '{Node}' has no clip \"{clipName}\".");
            return null;
        }

        var run = new ClipRun(clip, loop);
        run.EventRaised += (source, raised) => EventRaised?.Invoke(source, raised);
        run.Completed += source => Completed?.Invoke(source);
        while (tracks.Count <= track)
        {
            tracks.Add(null);
        }

        tracks[track]?.Stop();
        return tracks[track] = run;
    }

    /// <summary>Clears all tracks, which leaves the rig at rest.</summary>
    public void Stop()
    {
        IsBuilt = true;
        tracks.ForEach(run => run?.Stop());
        tracks.Clear();
    }

    /// <summary>What a track holds. A finished clip stays there, showing its last moment.</summary>
    public ClipRun? Current(int track = 0) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Where a bone is now, in pixels from its parent bone; null when the rig has no such bone.</summary>
    public Vector2? BonePosition(string bone) => Posed().LocalPosition(bone);

    protected override void OnLateFrame()
    {
        Build();
        for (int i = 0; i < tracks.Count && IsRunning; i++)
        {
            var run = tracks[i];
            run?.Advance(FrameSeconds);
            run?.RaiseDue(Node);
        }
    }

    protected override void Draw(Painter painter, Rect rect) => Posed().Draw(painter, tracks, PixelsToNode, Color);

    private RigPose Posed()
    {
        Build();
        if (pose is null || pose.Rig != Rig || pose.Skin != Skin)
        {
            pose = new RigPose(Rig, Skin);
        }

        pose.Update(tracks);
        return pose;
    }
}
