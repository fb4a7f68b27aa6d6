/*
 * Turns a note name into semitones counted from C0, then into equal-tempered hertz relative to A4.
 */
namespace Torvane.DevTools;

/// <summary>Note names such as "C4", "F#5" and "Bb3" as pitches in hertz.</summary>
internal static class Notes
{
    private const string Scale = "C.D.EF.G.A.B";
    private const double ConcertA = 440;
    private const int SemitonesToConcertA = 57;

    public static double Pitch(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // For A4 the index is 9, and 9 + 12 * 4 = 57, which gives exactly 440 hertz.
        var semitones = Scale.IndexOf(name[0], StringComparison.Ordinal) + accidental + Scale.Length * (name[^1] - '0');
        return ConcertA * Math.Pow(2, (semitones - SemitonesToConcertA) / (double)Scale.Length);
    }

    public static double[] Pitches(string names) => [.. names.Split(' ').Select(Pitch)];
}
