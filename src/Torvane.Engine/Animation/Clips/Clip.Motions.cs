namespace Torvane.Engine;

// Ready-made motions. The periodic ones fit whole cycles into the clip, so they loop without a seam; a phase of 1 is one cycle.
public sealed partial class Clip
{
    private const float ShakesPerSecond = 14;
    private const float BlinkSeconds = 0.16f;

    /// <summary>Floats up and down.</summary>
    public Clip Bob(float height, int cycles = 1, float phase = 0) => Wave(PoseParts.Y, 0, height, cycles, phase);

    /// <summary>Floats right and left.</summary>
    public Clip Drift(float width, int cycles = 1, float phase = 0) => Wave(PoseParts.X, 0, width, cycles, phase);

    /// <summary>Rocks about its pivot.</summary>
    public Clip Sway(float degrees, int cycles = 1, float phase = 0) => Wave(PoseParts.Angle, 0, degrees, cycles, phase);

    /// <summary>Grows and shrinks by a share of its size.</summary>
    public Clip Pulse(float amount = 0.06f, int cycles = 1, float phase = 0) => Wave(PoseParts.Scale, 1, amount, cycles, phase);

    /// <summary>Stretches and squashes, keeping its bulk.</summary>
    public Clip Breathe(float amount = 0.03f, int cycles = 1, float phase = 0) =>
        Wave(PoseParts.ScaleY, 1, amount, cycles, phase).Wave(PoseParts.ScaleX, 1, -amount / 2, cycles, phase);

    /// <summary>Dims to <paramref name="lowest"/> opacity and brightens again.</summary>
    public Clip Glow(float lowest = 0.4f, int cycles = 1, float phase = 0) =>
        Wave(PoseParts.Alpha, (1 + lowest) / 2, (1 - lowest) / 2, cycles, phase);

    /// <summary>Bounces off its resting place.</summary>
    public Clip Hop(float height, int hops = 1) =>
        Channel(PoseParts.Y, time => height * MathF.Abs(MathF.Sin(MathF.PI * hops * Share(time))));

    /// <summary>Turns evenly through the whole clip; negative turns are clockwise.</summary>
    public Clip Spin(float turns = 1) => Turn((0, 0), (Length, 360 * turns));

    /// <summary>Cycles evenly through pictures.</summary>
    public Clip Frames(params string[] pictures)
    {
        for (int i = 0; i < pictures.Length; i++)
        {
            Swap(Length * i / pictures.Length, pictures[i]);
        }

        return this;
    }

    /// <summary>Springs up from nothing.</summary>
    public Clip Pop(float at = 0, float seconds = 0.3f) => Scale((at, 0), (at + seconds, 1, Ease.OutBack));

    /// <summary>Shrinks to nothing.</summary>
    public Clip PopOut(float at, float seconds = 0.2f) => Scale((at, 1), (at + seconds, 0, Ease.InBack));

    /// <summary>Lands like a stamp: appears large and hits its own size.</summary>
    public Clip Slam(float at = 0, float seconds = 0.25f, float from = 3) =>
        Scale((at, from), (at + seconds, 1, Ease.InCubic)).FadeIn(at, seconds / 2);

    /// <summary>Swells briefly.</summary>
    public Clip Punch(float at = 0, float amount = 0.25f, float seconds = 0.3f) =>
        Scale((at, 1), (at + seconds / 3, 1 + amount, Ease.OutQuad), (at + seconds, 1, Ease.OutBack));

    /// <summary>Spreads from nothing and fades, like a shock wave.</summary>
    public Clip Ripple(float at = 0, float seconds = 0.5f, float to = 2) =>
        Scale((at, 0), (at + seconds, to, Ease.OutCubic)).Alpha((at, 1), (at + seconds, 0, Ease.InQuad));

    public Clip FadeIn(float at = 0, float seconds = 0.2f) => Alpha((at, 0), (at + seconds, 1));

    public Clip FadeOut(float at, float seconds = 0.2f) => Alpha((at, 1), (at + seconds, 0));

    /// <summary>Comes to its resting place from an offset.</summary>
    public Clip SlideIn(float x, float y, float at = 0, float seconds = 0.3f, Ease ease = Ease.OutCubic) =>
        X((at, x), (at + seconds, 0, ease)).Y((at, y), (at + seconds, 0, ease));

    /// <summary>Moves by an offset and stays there.</summary>
    public Clip Move(float x, float y, float at = 0, float seconds = 0.3f, Ease ease = Ease.InOutQuad) =>
        X((at, 0), (at + seconds, x, ease)).Y((at, 0), (at + seconds, y, ease));

    /// <summary>Falls onto its resting place and bounces.</summary>
    public Clip Drop(float height, float at = 0, float seconds = 0.6f) => Y((at, height), (at + seconds, 0, Ease.OutBounce));

    /// <summary>Rattles, ever more weakly.</summary>
    public Clip Shake(float strength, float at = 0, float seconds = 0.4f) =>
        Rattle(PoseParts.X, strength, at, seconds, ShakesPerSecond).Rattle(PoseParts.Y, strength / 2, at, seconds, ShakesPerSecond * 0.7f);

    /// <summary>Wags about its pivot, ever more weakly.</summary>
    public Clip Wobble(float degrees, float at = 0, float seconds = 0.5f) =>
        Rattle(PoseParts.Angle, degrees, at, seconds, ShakesPerSecond / 2);

    /// <summary>Shuts and opens, for eyes.</summary>
    public Clip Blink(float at) => ScaleY((at, 1), (at + BlinkSeconds / 2, 0.1), (at + BlinkSeconds, 1));

    private float Share(float time) => Length > 0 ? time / Length : 0;

    private Clip Wave(PoseParts parts, float middle, float amplitude, int cycles, float phase) =>
        Channel(parts, time => middle + amplitude * MathF.Sin(MathF.Tau * (cycles * Share(time) + phase)));

    private Clip Rattle(PoseParts parts, float strength, float at, float seconds, float frequency) => Channel(parts, time =>
        time <= at || time >= at + seconds ? 0 : strength * (1 - (time - at) / seconds) * MathF.Sin(MathF.Tau * frequency * (time - at)));
}
