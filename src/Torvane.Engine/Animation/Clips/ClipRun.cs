namespace Torvane.Engine;

/// <summary>One run of a clip: where it is, and which of its events are still to come.</summary>
public sealed class ClipRun
{
    /// <summary>Frame lengths are floats: sixty frames of 1/60 s must still finish a clip of one second.</summary>
    private const double Tolerance = 1e-5;

    private double elapsed;
    private int passesDone;
    private int nextEvent;

    internal ClipRun(Clip clip, bool loops)
    {
        Clip = clip;
        Loops = loops;
    }

    /// <summary>Raised for each event of the clip, on every pass.</summary>
    public event Action<ClipRun, ClipEvent>? EventRaised;

    /// <summary>Raised at the end of every pass, unless the run was replaced before.</summary>
    public event Action<ClipRun>? Completed;

    public Clip Clip { get; }

    public bool Loops { get; }

    /// <summary>The passes played so far: 1 or more once the clip has reached its end.</summary>
    public float Progress => Math.Max(passesDone, Clip.Length > 0 ? (float)(elapsed / Clip.Length) : 0);

    /// <summary>The seconds into the present pass. A run that does not loop stays at its end.</summary>
    public float Time => (float)(Loops && Clip.Length > 0 ? elapsed % Clip.Length : Math.Min(elapsed, Clip.Length));

    /// <summary>
    /// The seconds at which its particles are drawn. They outlive the end of a run that does not loop, so that a shower thrown
    /// late in a short clip still falls instead of hanging where the clip stopped.
    /// </summary>
    internal float ParticleTime => (float)(Loops && Clip.Length > 0 ? elapsed % Clip.Length : elapsed);

    /// <summary>Whether a finished run still has particles in the air.</summary>
    internal bool HasParticlesAloft => IsFinished && ParticleTime < Clip.ParticlesEnd;

    /// <summary>A run that does not loop is finished after its only pass.</summary>
    public bool IsFinished => passesDone > 0 && !(Loops && Clip.Length > 0);

    internal bool IsStopped { get; private set; }

    internal void Stop() => IsStopped = true;

    internal void Advance(float seconds) => elapsed += seconds;

    /// <summary>Raises what has come due, in order. A listener may stop the run, which drops the rest.</summary>
    internal void RaiseDue(Node node)
    {
        while (!IsStopped && !IsFinished)
        {
            double intoPass = elapsed - (double)passesDone * Clip.Length + Tolerance;
            if (nextEvent < Clip.Events.Count && Math.Min(Clip.Events[nextEvent].Time, Clip.Length) <= intoPass)
            {
                var due = Clip.Events[nextEvent++];
                due.Call?.Invoke(node);
                EventRaised?.Invoke(this, due);
            }
            else if (intoPass >= Clip.Length)
            {
                passesDone++;
                nextEvent = 0;
                Completed?.Invoke(this);
            }
            else
            {
                return;
            }
        }
    }
}
