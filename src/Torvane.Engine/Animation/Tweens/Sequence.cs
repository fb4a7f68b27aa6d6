namespace Torvane.Engine;

/// <summary>
/// Tweens and callbacks on one time line. It dies with its owner, or when it comes to animate a destroyed object.
/// <code>Tween.Sequence(this).Append(icon.TweenScale(2, 0.2f)).Join(icon.TweenAlpha(0, 0.2f)).Wait(1).Call(Hide).InRealTime();</code>
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private float lastAppendedAt;
    private float shown;

    internal Sequence(SceneObject? owner)
        : base(owner, 0)
    {
    }

    /// <summary>Plays a tween after everything so far. Set its delay and loops before handing it over.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Wait(float seconds) => Append(new Pause(null, seconds));

    /// <summary>Runs an action after everything so far.</summary>
    public Sequence Call(Action action) => Append(After(0, action));

    /// <summary>Runs an action at a time from the sequence's start.</summary>
    public Sequence CallAt(float time, Action action) => Insert(time, After(0, action));

    /// <summary>Plays a tween at a time from the sequence's start.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, new Entry(time, tween));
        Duration = Math.Max(Duration, time + tween.TotalTime);
        return this;
    }

    internal override bool Animates(SceneObject target) => base.Animates(target) || entries.Exists(entry => entry.Tween.Animates(target));

    internal override void Rewind()
    {
        ShowEarlier(0);
        foreach (var entry in entries)
        {
            entry.IsDone = false;
            entry.Tween.Rewind();
        }
    }

    private protected override void Show(float position)
    {
        if (position < shown)
        {
            ShowEarlier(position);
            return;
        }

        shown = position;
        for (int i = 0; i < entries.Count && entries[i].Start <= position + Tolerance && IsRunning && !IsOrphaned; i++)
        {
            var entry = entries[i];
            // Start + length is rounded, so at the very end nothing is left to that sum.
            double time = position >= Duration ? entry.Tween.TotalTime : position - entry.Start;
            if (!entry.IsDone && CanPlay(entry) && entry.Tween.MoveTo(time))
            {
                entry.IsDone = true;
                entry.Tween.RunCallbacks();
            }
        }
    }

    /// <summary>Undoes the later steps first, and runs no callbacks.</summary>
    private void ShowEarlier(float position)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Start <= shown && entry.Start + entry.Tween.TotalTime > position && CanPlay(entry))
            {
                entry.IsDone = false;
                entry.Tween.MoveTo(position - entry.Start);
            }
        }

        shown = position;
    }

    private bool CanPlay(Entry entry)
    {
        if (entry.Tween.IsOrphaned)
        {
            Kill();
        }

        return IsRunning && entry.Tween.IsRunning;
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public bool IsDone { get; set; }
    }
}
