namespace Torvane.Engine;

/// <summary>
/// Plays one <see cref="Clip"/> at a time on its node and the descendants that the clip names; a state is a clip's name.
/// Clips work relative to how the nodes rest, and a new state starts from that rest. It stands still while it is disabled,
/// and starts over when its node is shown again.
/// <code>node.Animate(new Clip("idle", 2).Loop().Bob(6), new Clip("talk", 0.3f).Punch().Then("idle")).OnTrigger("talking", "talk");</code>
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> raisedFlags = [];
    private Performance? performance;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>The state that plays by itself whenever the node is shown; with none it waits to be told.</summary>
    public string? DefaultState { get; set; }

    /// <summary>The state that each trigger or flag leads to.</summary>
    public Dictionary<string, string> Transitions { get; set; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores the time scale.</summary>
    public bool RealTime { get; set; }

    /// <summary>The name of the present state, if any.</summary>
    public string? State => performance?.Run.Clip.Name;

    /// <summary>The passes of the present state played so far: 1 or more once it has reached its end.</summary>
    public float Progress => performance?.Run.Progress ?? 0;

    /// <summary>Leads a trigger to a state. A trigger that is named like a state leads there without this.</summary>
    public Animator OnTrigger(string trigger, string state) => OnBool(trigger, state);

    /// <summary>Enters a state when a flag turns true.</summary>
    public Animator OnBool(string flag, string state)
    {
        Transitions[flag] = state;
        return this;
    }

    /// <summary>The seconds of the clip of that name; 0 when there is none.</summary>
    public float LengthOf(string clip) => Find(clip)?.Length ?? 0;

    /// <summary>Starts a state from its beginning and shows its first moment at once.</summary>
    public void Play(string state)
    {
        if (Find(state) is not { } clip)
        {
            Log.Error($"The animator on '{Node}' has no state \"{state}\".");
            return;
        }

        Stop();
        performance = new Performance(Node, clip);
        performance.Show();
    }

    /// <summary>Leaves the present state and puts the nodes back to rest.</summary>
    public void Stop()
    {
        var ended = performance;
        performance = null;
        ended?.End();
    }

    public void SetTrigger(string trigger) => Play(Transitions.GetValueOrDefault(trigger, trigger));

    public void SetBool(string flag, bool value)
    {
        if (!value)
        {
            raisedFlags.Remove(flag);
        }
        else if (raisedFlags.Add(flag))
        {
            SetTrigger(flag);
        }
    }

    protected override void OnEnabled()
    {
        if (performance is { IsSpent: true })
        {
            Stop();
        }
    }

    protected override void OnDisabled()
    {
        if (performance is not null && (!Node.ActiveInHierarchy || performance.Run.IsFinished))
        {
            performance.IsSpent = true;
        }
    }

    // Late, so that a node shown during this frame is never drawn before its first pose.
    protected override void OnLateFrame()
    {
        if (performance is null && DefaultState is not null)
        {
            Play(DefaultState);
        }

        if (performance is { Run.HasParticlesAloft: true } landing)
        {
            landing.Run.Advance((RealTime ? Time.RealDelta : Time.Delta) * Speed);
            landing.ShowParticles();
        }

        if (performance is not { } playing || playing.Run.IsFinished)
        {
            return;
        }

        playing.Run.Advance((RealTime ? Time.RealDelta : Time.Delta) * Speed);
        playing.Show();
        playing.Run.RaiseDue(Node);
        if (performance == playing && playing.Run is { IsFinished: true, Clip.Next: { } next })
        {
            Play(next);
        }
    }

    private Clip? Find(string name) => Clips.Find(clip => clip.Name == name);

    /// <summary>A run of one state, bound to the nodes that it moves.</summary>
    private sealed class Performance(Node root, Clip clip)
    {
        private readonly AnimatedNode[] nodes = [.. clip.Timelines.Select(line => AnimatedNode.Bind(root, line)).OfType<AnimatedNode>()];

        public ClipRun Run { get; } = new(clip, clip.Loops);

        /// <summary>Its pose stays as it is, but it is not resumed.</summary>
        public bool IsSpent { get; set; }

        public void Show()
        {
            foreach (var node in nodes)
            {
                node.Show(Run.Time, Run.ParticleTime);
            }
        }

        public void ShowParticles()
        {
            foreach (var node in nodes)
            {
                node.ShowParticles(Run.ParticleTime);
            }
        }

        public void End()
        {
            Run.Stop();
            foreach (var node in nodes)
            {
                node.Restore();
            }
        }
    }
}
