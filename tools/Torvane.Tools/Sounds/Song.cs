/*
 * Renders a score onto one looping Tape, bar by bar: melody, then harmony, then drums. All three
 * add to the same samples, so their order does not matter. Strokes turns a pattern into times and
 * marks, and TimeOf places a bar and sixteenth on the tape. The tape is exactly as long as the
 * bars, so echoes and releases from the last bar wrap onto the first.
 */
namespace Torvane.DevTools;

/// <summary>A loop in 4/4. Melodies are in eighth notes ("-" holds, "." rests), the backing's patterns in sixteenths.</summary>
internal sealed record Song
{
    private const int StepsPerBar = 16;
    private const int BarsPerPhrase = 8;
    private const string ClosingFill = "....x...x.x.xxxx";

    public required double BeatsPerMinute { get; init; }

    /// <summary>Each bar's chord (bass note first) and melody.</summary>
    public required IReadOnlyList<(string Chord, string Melody)> Bars { get; init; }

    public required Func<double, double, Voice> Lead { get; init; }

    /// <summary>"x" is the root, "o" its octave and "5" its fifth.</summary>
    public required string Bass { get; init; }

    public required string Chords { get; init; }

    /// <summary>A digit picks that note of the chord, an octave up.</summary>
    public required string Arpeggio { get; init; }

    public required string Kick { get; init; }

    public required string Snare { get; init; }

    public required string Hat { get; init; }

    /// <summary>
    /// Seconds in a sixteenth, a quarter of a beat: at 108 beats per minute, 60 / 108 / 4 is about
    /// 0.139.
    /// </summary>
    private double Step => 60 / BeatsPerMinute / 4;

    public Tape Record()
    {
        var tape = new Tape(Bars.Count * StepsPerBar * Step, loops: true);
        for (var bar = 0; bar < Bars.Count; bar++)
        {
            PlayMelody(tape, bar);
            PlayHarmony(tape, bar);
            PlayDrums(tape, bar);
        }

        return tape;
    }

    private void PlayMelody(Tape tape, int bar)
    {
        var eighths = Bars[bar].Melody.Split(' ');
        for (var i = 0; i < eighths.Length; i++)
        {
            if (eighths[i] is not ("-" or "."))
            {
                // Counts the eighths the note fills, itself included: "E5 - G5" gives E5 a length
                // of 2.
                var length = 1 + eighths.Skip(i + 1).TakeWhile(next => next == "-").Count();
                // An eighth is two steps, and the key is let go half a step early so that repeated
                // notes stay apart. A length of 2 is held for 3.5 steps.
                var note = Lead(Notes.Pitch(eighths[i]), (2 * length - 0.5) * Step);
                tape.AddEchoed(TimeOf(bar, 2 * i), note, 0.36, 3 * Step);
            }
        }
    }

    private void PlayHarmony(Tape tape, int bar)
    {
        var chord = Notes.Pitches(Bars[bar].Chord);
        foreach (var (at, mark) in Strokes(Bass, bar))
        {
            // The marks scale the root's frequency: doubling it gives the octave, and 3:2 the
            // fifth.
            var interval = mark switch { 'o' => 2, '5' => 1.5, _ => 1 };
            tape.Add(at, Instruments.Bass(chord[0] * interval, 1.4 * Step), 0.42);
        }

        foreach (var (at, _) in Strokes(Chords, bar))
        {
            foreach (var pitch in chord.Skip(1))
            {
                tape.Add(at, Instruments.Keys(pitch, 3 * Step), 0.11);
            }
        }

        // The arpeggio joins after the first phrase, so that the loop builds.
        foreach (var (at, mark) in Strokes(bar < BarsPerPhrase ? "" : Arpeggio, bar))
        {
            // Index 0 is the bass note, so digits start at 1 and must stay within the chord.
            tape.AddEchoed(at, Instruments.Pluck(2 * chord[mark - '0'], Step), 0.12, 3 * Step);
        }
    }

    private void PlayDrums(Tape tape, int bar)
    {
        // Bars count from 0, so the fill replaces the snare in bars 7, 15 and 23, and the cymbal
        // marks bars 0, 8 and 16.
        var snare = (bar + 1) % BarsPerPhrase == 0 ? ClosingFill : Snare;
        var cymbal = bar % BarsPerPhrase == 0 ? "x" : "";
        (string, Voice, double)[] kit =
        [
            (Kick, Instruments.Kick, 0.62), (snare, Instruments.Snare, 0.32),
            (Hat, Instruments.Hat, 0.15), (cymbal, Instruments.Cymbal, 0.14),
        ];
        foreach (var (pattern, drum, gain) in kit)
        {
            foreach (var (at, _) in Strokes(pattern, bar))
            {
                tape.Add(at, drum, gain);
            }
        }
    }

    /// <summary>
    /// Steps are numbered before the rests are dropped; filtering first would pull later strokes
    /// forward. An empty pattern gives no strokes.
    /// </summary>
    private IEnumerable<(double At, char Mark)> Strokes(string pattern, int bar) =>
        pattern.Select((mark, step) => (TimeOf(bar, step), mark)).Where(stroke => stroke.mark != '.');

    private double TimeOf(int bar, int step) => (bar * StepsPerBar + step) * Step;
}
