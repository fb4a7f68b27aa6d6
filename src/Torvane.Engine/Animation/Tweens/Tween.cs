namespace Torvane.Engine;

/// <summary>
/// A change over time. It runs by itself from the next frame on, also on inactive objects, and dies silently with its owner.
/// <code>node.TweenScale(1.2f, 0.3f).Eased(Ease.OutBack).InRealTime().Then(Close);</code>
/// </summary>
public abstract partial class Tween
{
    /// <summary>The number of passes of a tween that never ends.</summary>
    public const int Forever = -1;

    /// <summary>Frame lengths are floats: thirty frames of 1/60 s must still count as half a second.</summary>
    private protected const double Tolerance = 1e-5;

    private readonly long createdInFrame = Time.FrameCount;
    private float delay;
    private int passes = 1;
    private LoopMode loopMode;
    private bool realTime;
    private Action? finished;
    private double elapsed;
    private int pass;
    private bool begun;

    private protected Tween(SceneObject? owner, float seconds)
    {
        Owner = owner;
        Duration = seconds > 0 ? seconds : 0;
        Running.Add(this);
    }

    /// <summary>The animated object, or the one that a timer or sequence was tied to.</summary>
    public SceneObject? Owner { get; }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has finished or was killed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>The seconds from its creation to its end, with the delay and all passes.</summary>
    internal float TotalTime => passes == Forever ? float.PositiveInfinity : delay + Duration * passes;

    internal bool IsOrphaned => Owner is not null && !Owner.IsAlive();

    /// <summary>Set when a sequence has taken over its clock.</summary>
    internal bool IsNested { get; set; }

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. The steps of a sequence each have their own.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits before the first pass. The starting value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    public Tween Looped(LoopMode mode = LoopMode.Restart, int passes = Forever)
    {
        loopMode = mode;
        this.passes = passes < 0 ? Forever : Math.Max(1, passes);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Adds what to do after the last pass. A killed tween does not do it.</summary>
    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween has no end, and only stops.</summary>
    public void Complete()
    {
        if (IsRunning && !IsOrphaned && float.IsFinite(TotalTime))
        {
            Advance(TotalTime);
        }

        Kill();
    }

    internal virtual bool Animates(SceneObject target) => ReferenceEquals(Owner, target);

    internal void RunCallbacks() => finished?.Invoke();

    /// <summary>Shows the state at a time since its creation, earlier or later than the last one. True when that is its end.</summary>
    internal bool MoveTo(double time)
    {
        bool atEnd = time + Tolerance >= TotalTime;
        if (!begun)
        {
            if (time + Tolerance < delay)
            {
                return false;
            }

            begun = true;
            Begin();
        }

        double played = Math.Max(0, time - delay);
        int wanted = atEnd ? passes - 1 : Duration > 0 ? (int)(played / Duration) : pass;
        FinishPassesBefore(wanted);
        float position = atEnd ? Duration : (float)(wanted == 0 ? played : played - (double)wanted * Duration);
        if (IsRunning)
        {
            Show(IsBackwards ? Duration - position : position);
        }

        return atEnd && IsRunning;
    }

    /// <summary>Reads the starting value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Prepares another forward pass.</summary>
    internal virtual void Rewind()
    {
    }

    /// <summary>Shows the state at a time within one pass.</summary>
    private protected abstract void Show(float position);

    private bool IsBackwards => loopMode == LoopMode.Yoyo && pass % 2 == 1;

    private void FinishPassesBefore(int wanted)
    {
        while (pass < wanted && IsRunning)
        {
            Show(IsBackwards ? 0 : Duration);
            pass++;
            if (!IsBackwards)
            {
                Rewind();
            }
        }

        pass = wanted;
    }

    private void Advance(float seconds)
    {
        elapsed += seconds;
        if (MoveTo(elapsed))
        {
            Kill();
            RunCallbacks();
        }
    }
}
