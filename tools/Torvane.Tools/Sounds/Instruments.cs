using static System.Math;

namespace Torvane.DevTools;

/// <summary>The synthesiser's voices. Pitched ones take hertz and the seconds for which the key is held.</summary>
internal static class Instruments
{
    private const double Release = 0.08;

    /// <summary>Overtones above this would fold back as noise at our sample rate.</summary>
    private const double HighestOvertone = Tape.SampleRate * 0.42;

    public static Voice Kick { get; } = Sweep(170, 48, 0.24);

    public static Voice Snare { get; } = new(0.22, t => 0.75 * Noise(t) * Exp(-t * 24) + 0.5 * Sine(190 * t) * Exp(-t * 32));

    public static Voice Hat { get; } = new(0.07, t => Hiss(t) * Exp(-t * 70));

    public static Voice Cymbal { get; } = new(1.4, t => Hiss(t) * Exp(-t * 4));

    /// <summary>A soft electric piano.</summary>
    public static Voice Keys(double pitch, double held) =>
        Held(held, t => Sin(Tau * pitch * t + 1.3 * Exp(-t * 5) * Sine(pitch * t)) * Exp(-t * 2.2));

    /// <summary>A round, hollow lead with a late vibrato.</summary>
    public static Voice Flute(double pitch, double held) =>
        Held(held, t => Overtones(pitch, Vibrato(t), 0.55, step: 2) * Min(1, t * 70) * (0.7 + 0.3 * Exp(-t * 8)));

    /// <summary>Two detuned saws that open bright and mellow.</summary>
    public static Voice Brass(double pitch, double held) => Held(held, t =>
    {
        var brightness = 0.72 + 0.2 * Exp(-t * 7);
        return 0.45 * (Overtones(pitch * 1.003, Vibrato(t), brightness) + Overtones(pitch * 0.997, t, brightness));
    });

    public static Voice Bass(double pitch, double held) =>
        Held(held, t => Overtones(pitch, t, 0.5 + 0.35 * Exp(-t * 14)) * Exp(-t * 2));

    public static Voice Pluck(double pitch, double held) => Held(held, t => Overtones(pitch, t, 0.85 * Exp(-t * 9)) * Exp(-t * 13));

    public static Voice Bell(double pitch, double ring) =>
        new(ring, t => (Sine(pitch * t) + 0.35 * Sine(2 * pitch * t) * Exp(-t * 12)) * Exp(-t * 5.5 / ring));

    /// <summary>A sine that glides from one pitch to another as it dies away.</summary>
    public static Voice Sweep(double from, double to, double seconds)
    {
        var rate = 6 / seconds;
        return new(seconds, t => Sine(to * t + (from - to) * (1 - Exp(-t * rate)) / rate) * Pow(1 - t / seconds, 2));
    }

    /// <summary>Air that swells and then stops.</summary>
    public static Voice Whoosh(double seconds) =>
        new(seconds, t => (Noise(t) + Noise(t + 1.0 / Tape.SampleRate)) * 0.5 * Pow(t / seconds, 2));

    private static Voice Held(double held, Func<double, double> wave) =>
        new(held + Release, t => wave(t) * Min(1, 1 - (t - held) / Release));

    private static double Sine(double cycles) => Sin(Tau * cycles);

    private static double Vibrato(double t) => t + 0.00016 * Min(1, t * 3) * Sine(5.5 * t);

    private static double Overtones(double pitch, double t, double brightness, int step = 1)
    {
        const int MostOvertones = 14;
        var sum = 0.0;
        for (var n = 1; n <= MostOvertones && n * pitch < HighestOvertone; n += step)
        {
            sum += Sine(n * pitch * t) * Pow(brightness, n - 1) / n;
        }

        return sum;
    }

    /// <summary>A hash of the sample's number, so that every run writes the same files.</summary>
    private static double Noise(double t)
    {
        var hash = (uint)Round(t * Tape.SampleRate + 7) * 0x9E3779B1;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE35;
        return (int)hash / (double)int.MaxValue;
    }

    private static double Hiss(double t) => (Noise(t) - Noise(t + 1.0 / Tape.SampleRate)) * 0.5;
}
