namespace Torvane.DevTools;

/// <summary>A mono recording. On a loop, whatever rings past the end sounds at the start, so it has no seam.</summary>
internal sealed class Tape(double seconds, bool loops = false)
{
    public const int SampleRate = 22050;

    /// <summary>Every voice is faded in and out over this long, or its edges would click.</summary>
    private const double EdgeSeconds = 0.003;

    private readonly double[] samples = new double[(int)Math.Round(seconds * SampleRate)];

    public void Add(double at, Voice voice, double gain = 1)
    {
        var start = (int)Math.Round(at * SampleRate);
        var count = (int)(voice.Seconds * SampleRate);
        if (!loops)
        {
            count = Math.Min(count, samples.Length - start);
        }

        for (var i = 0; i < count; i++)
        {
            var edge = Math.Min(1, Math.Min(i, count - 1 - i) / (EdgeSeconds * SampleRate));
            samples[(start + i) % samples.Length] += voice.Wave((double)i / SampleRate) * gain * edge;
        }
    }

    /// <summary>Adds a voice followed by two fading repeats.</summary>
    public void AddEchoed(double at, Voice voice, double gain, double delay)
    {
        Add(at, voice, gain);
        Add(at + delay, voice, gain * 0.26);
        Add(at + 2 * delay, voice, gain * 0.09);
    }

    /// <summary>Writes a 16-bit WAV file, scaled so that its loudest sample is <paramref name="peak"/> of full scale.</summary>
    public void Save(string path, double peak)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        const int HeaderBytes = 36, FormatBytes = 16;
        var scale = peak * short.MaxValue / samples.Max(Math.Abs);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
        {
            file.Write((short)Math.Round(sample * scale));
        }
    }
}
