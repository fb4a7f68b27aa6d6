/*
 * Holds two songs as plain data, which Song.Record turns into sound. Each getter builds a new
 * Song. The backing patterns have 16 marks, one for each sixteenth of a bar, and each melody has
 * eight, one for each eighth. Both songs run for 24 bars, or three phrases of eight, so the drum
 * fill in every eighth bar falls just before the loop starts again. A hold mark only lengthens a
 * note within its own bar, so a melody cannot tie across a bar line.
 */
namespace Torvane.DevTools;

/// <summary>The scores of the two music loops.</summary>
internal static class Music
{
    /// <summary>
    /// The bass line uses only the first note; the other three are struck together and also feed
    /// the arpeggio. Digit 1 in an arpeggio over CMajor7 therefore picks E4, which sounds as E5.
    /// With four notes in a chord, 3 is the highest digit that works.
    /// </summary>
    private const string CMajor7 = "C2 E4 G4 B4", DMinor7 = "D2 F4 A4 C5", EMinor7 = "E2 D4 G4 B4";
    private const string FMajor7 = "F2 E4 A4 C5", GMajor = "G2 D4 G4 B4", AMinor7 = "A2 E4 G4 C5";
    /// <summary>
    /// Names are split at single spaces, so a doubled space would yield an empty name that cannot
    /// be parsed.
    /// </summary>
    private const string DMinor = "D2 D4 F4 A4", BFlat = "Bb1 D4 F4 Bb4", FMajor = "F2 C4 F4 A4";
    private const string CMajor = "C2 C4 E4 G4", GMinor = "G2 D4 G4 Bb4", AMajor = "A1 C#4 E4 A4";

    /// <summary>An easy-going tune in C major.</summary>
    public static Song Club => new()
    {
        BeatsPerMinute = 108,
        Lead = Instruments.Flute,
        Bass = "x..x..5.x..xo.5.",
        Chords = "x.....x.....x...",
        Arpeggio = "1.2.3.2.1.3.2.3.",
        Kick = "x.....x.x.......",
        Snare = "....x.......x...",
        Hat = "x.x.x.xxx.x.x.x.",
        Bars =
        [
            (CMajor7, "E5 - G5 E5 - D5 C5 D5"), (AMinor7, "E5 - - C5 A4 - . ."),
            (DMinor7, "F5 - A5 F5 - E5 D5 C5"), (GMajor, "D5 - - - . G4 C5 D5"),
            (CMajor7, "E5 - G5 E5 - D5 C5 D5"), (AMinor7, "E5 - A5 - G5 - E5 C5"),
            (FMajor7, "A4 C5 F5 E5 - C5 A4 -"), (GMajor, "B4 - D5 - G5 - . ."),
            (FMajor7, "A5 - - G5 A5 - C6 -"), (GMajor, "B5 - A5 G5 - - D5 -"),
            (EMinor7, "G5 - - E5 G5 - B5 -"), (AMinor7, "A5 - G5 E5 - - . E5"),
            (DMinor7, "F5 E5 F5 A5 - F5 D5 -"), (GMajor, "G5 - F5 - E5 - D5 -"),
            (CMajor7, "C5 - E5 G5 C6 - - -"), (GMajor, ". . . . . G4 B4 D5"),
            (FMajor7, "C5 - - - A4 - - -"), (EMinor7, "B4 - - - G4 - . ."),
            (DMinor7, "A4 - C5 - F5 - E5 -"), (CMajor7, "E5 - - - . . . ."),
            (FMajor7, "C5 - - - A4 - C5 -"), (EMinor7, "D5 - - - B4 - . ."),
            (DMinor7, "A4 - C5 - D5 - F5 -"), (GMajor, "D5 - - - . G4 C5 D5"),
        ],
    };

    /// <summary>A driving anthem in D minor.</summary>
    public static Song Match => new()
    {
        BeatsPerMinute = 147,
        Lead = Instruments.Brass,
        Bass = "x.o.x.oxx.o.x.ox",
        Chords = "x..x..x...x.x...",
        Arpeggio = "1231231231231232",
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        Hat = "..xx..x...xx..x.",
        Bars =
        [
            (DMinor, "D5 - . D5 F5 - A5 -"), (BFlat, "Bb5 - A5 F5 - - D5 -"),
            (FMajor, "C5 - . C5 F5 - A5 -"), (CMajor, "G5 - F5 E5 - - C5 -"),
            (DMinor, "D5 - . D5 F5 - A5 -"), (BFlat, "D6 - C6 Bb5 - - F5 -"),
            (GMinor, "G5 - Bb5 - A5 G5 F5 G5"), (AMajor, "A5 - - - E5 - C#5 -"),
            (BFlat, "F5 - - Bb5 - - D6 -"), (CMajor, "C6 - - G5 - - E5 G5"),
            (DMinor, "A5 - - F5 - - D5 F5"), (FMajor, "A5 - G5 A5 C6 - - -"),
            (BFlat, "D6 - - Bb5 - - F5 Bb5"), (CMajor, "C6 - - G5 - - C6 -"),
            (AMajor, "C#6 - - A5 - - E5 G5"), (AMajor, "A5 - - - - - . ."),
            (DMinor, "D4 . D4 F4 . D4 A4 -"), (DMinor, "D4 . D4 F4 . G4 F4 E4"),
            (BFlat, "D4 . D4 F4 . D4 Bb4 -"), (CMajor, "C5 - G4 - E4 - G4 -"),
            (GMinor, "G4 . G4 Bb4 . G4 D5 -"), (BFlat, "Bb4 . Bb4 D5 . Bb4 F5 -"),
            (AMajor, "E5 - - C#5 - - A4 -"), (AMajor, "A4 A4 C#5 C#5 E5 E5 A5 ."),
        ],
    };
}
