/*
 * Mixes each effect from a few voices on a Tape whose length is fixed at the start, so a voice
 * still ringing at the end is cut there. Tape.Add sums what overlaps, and gains only balance the
 * voices within one effect because saving rescales the whole tape. Phrases go through Run, which
 * hands back the tape it was given so that calls can be layered.
 */
using static Torvane.DevTools.Instruments;

namespace Torvane.DevTools;

/// <summary>The sound effects.</summary>
internal static class Effects
{
    /// <summary>A bright upward blip.</summary>
    public static Tape Select()
    {
        var tape = new Tape(0.16);
        tape.Add(0, Sweep(500, 1050, 0.08));
        tape.Add(0.035, Bell(Notes.Pitch("G6"), 0.12), 0.5);
        return tape;
    }

    /// <summary>Two soft falling notes.</summary>
    public static Tape Cancel() => Run(new Tape(0.22), 0, "G5 C5", 0.06, pitch => Bell(pitch, 0.16));

    /// <summary>A low double buzz.</summary>
    public static Tape Locked() => Run(new Tape(0.3), 0, "F3 D3", 0.13, pitch => Brass(pitch, 0.04));

    /// <summary>A punch.</summary>
    public static Tape Hit()
    {
        var tape = new Tape(0.24);
        tape.Add(0, Sweep(420, 70, 0.2));
        tape.Add(0, Snare, 0.8);
        return tape;
    }

    /// <summary>A handful of coins.</summary>
    public static Tape Coins() => Run(new Tape(0.66), 0, "B6 E7 B6 G#7 E7 B7", 0.055, pitch => Bell(pitch, 0.36));

    /// <summary>A quick climb that ends on a chime.</summary>
    public static Tape LevelUp()
    {
        // The last flute starts at 4 * 0.06 = 0.24 and sounds for 0.12 with its release, so it
        // still rings when the chime enters at 0.3.
        var tape = Run(new Tape(0.9), 0, "C5 E5 G5 C6 E6", 0.06, pitch => Flute(pitch, 0.04));
        return Run(tape, 0.3, "G6 C7", 0.03, pitch => Bell(pitch, 0.55));
    }

    /// <summary>A short fanfare.</summary>
    public static Tape Promotion()
    {
        // Three notes 0.11 apart take 0.33 seconds, so the chord lands where a fourth would.
        const double Climax = 0.33;
        var tape = Run(new Tape(1.3), 0, "G4 C5 E5", 0.11, pitch => Brass(pitch, 0.06));
        // A gap of 0 starts all four notes together, as a chord.
        Run(tape, Climax, "C4 E5 G5 C6", 0, pitch => Brass(pitch, 0.4), 0.55);
        tape.Add(Climax, Kick);
        tape.Add(Climax, Cymbal, 0.5);
        return Run(tape, Climax + 0.3, "G6 C7 E7", 0.08, pitch => Bell(pitch, 0.5), 0.4);
    }

    /// <summary>A swell of harp and air that bursts into a chord.</summary>
    public static Tape CardDraw()
    {
        const double Reveal = 0.5;
        // Ten notes share the time before Reveal, so a note added here needs the divisor changed
        // too.
        var tape = Run(new Tape(1.5), 0, "D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5", Reveal / 10, pitch => Pluck(pitch, 0.1), 0.5);
        tape.Add(0, Whoosh(Reveal), 0.5);
        tape.Add(Reveal, Kick, 0.8);
        return Run(tape, Reveal, "D6 F#6 A6 C#7 E7", 0.035, pitch => Bell(pitch, 0.85), 0.5);
    }

    private static Tape Run(Tape tape, double start, string notes, double gap, Func<double, Voice> voice, double gain = 1)
    {
        foreach (var (index, pitch) in Notes.Pitches(notes).Index())
        {
            tape.Add(start + index * gap, voice(pitch), gain);
        }

        return tape;
    }
}
