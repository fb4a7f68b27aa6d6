/*
 * Loads each listed clip by address, decodes its WAV bytes to floats between -1 and 1, and checks
 * measurements of that signal against fixed limits. Every test starts from Decode, which keeps
 * just the first channel, so a fault confined to another channel goes unnoticed. The track test
 * splits the signal into frequency bands with one-pole filters, then measures loudness and beats
 * in them. The effect test compares the raw samples pair by pair.
 */
using System.Buffers.Binary;

namespace Torvane.Tests.ContentTests;

/// <summary>The shipped music and effects, decoded and measured: nothing clips, the tracks are long full loops, no two effects alike.</summary>
public sealed class SoundContentTests : IDisposable
{
    private const float ShortestLoop = 30;

    private static readonly string[] Tracks = [SoundType.music_TCBGM, SoundType.music_TCBM];

    private static readonly string[] Effects =
    [
        SoundType.ef_cancel, SoundType.ef_chouka, SoundType.ef_hit, SoundType.ef_jinji,
        SoundType.ef_locked, SoundType.ef_select, SoundType.ef_topcoin, SoundType.ef_lvup,
    ];

    private readonly Driver game = Driver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NothingClipsAndNothingIsSilent() => Assert.All([.. Tracks, .. Effects], name =>
    {
        // The absolute value catches negative peaks too; a sample of -32768 decodes to exactly 1
        // and fails the upper limit.
        var peak = Decode(name).Samples.Max(Math.Abs);
        Assert.InRange(peak, 0.25f, 0.99f);
    });

    [Theory]
    [InlineData(SoundType.music_TCBGM)]
    [InlineData(SoundType.music_TCBM)]
    public void ATrackIsALongLoopOfBassMelodyAndDrums(string name)
    {
        var (rate, samples) = Decode(name);
        Assert.True(Resources.Load<AudioClip>(Address(name))!.Length >= ShortestLoop);

        // The bands leave gaps (150 to 400 Hz, 2500 to 5000 Hz) because these filters roll off
        // gently and neighbouring voices would leak into each other.
        var (bass, melody, cymbals) = (LowPass(samples, 150, rate), Band(samples, 400, 2500, rate), HighPass(samples, 5000, rate));
        Assert.True(Rms(bass) > 0.02 && Rms(melody) > 0.02 && Rms(cymbals) > 0.004, $"{name} lacks a voice");
        var seconds = samples.Length / (float)rate;
        // A 30-second track therefore needs more than 45 onsets in both the cymbals and the bass.
        Assert.True(Onsets(cymbals, rate) / seconds > 1.5 && Onsets(bass, rate) / seconds > 1.5, $"{name} has no beat");

        // A loop neither fades out nor jumps where its end meets its start.
        Assert.All(samples.Chunk(rate), second => Assert.True(Rms(second) > 0.02, $"{name} falls silent"));
        // The mean change between neighbouring samples is the yardstick for the seam: the jump
        // from last sample to first may be at most four times it, whatever the track's loudness.
        var step = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Average();
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, 4 * step);
    }

    [Fact]
    public void NoTwoEffectsSoundAlike()
    {
        var sounds = Effects.ToDictionary(name => name, name => Decode(name).Samples);
        Assert.All(
            from first in Effects
            from second in Effects
            where string.CompareOrdinal(first, second) < 0
            select (first, second),
            pair => Assert.True(Likeness(sounds[pair.first], sounds[pair.second]) < 0.5, $"{pair.first} sounds like {pair.second}"));
    }

    private static string Address(string name) => "Assets/Audio/" + name;

    /// <summary>The first channel of a 16-bit PCM WAV clip.</summary>
    private static (int Rate, float[] Samples) Decode(string name)
    {
        var file = Resources.Load<AudioClip>(Address(name))!.Data.AsSpan();
        var (rate, channels) = (0, 1);
        // The first 12 bytes are the RIFF header; after it, each chunk has a four-byte name, a
        // four-byte size and a body. The format chunk must come before the data, which is read
        // with its rate and channel count.
        for (var at = 12; at + 8 <= file.Length;)
        {
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            var body = file.Slice(at + 8, size);
            if (file[at..].StartsWith("fmt "u8))
            {
                Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(body[14..]));
                (channels, rate) = (BinaryPrimitives.ReadInt16LittleEndian(body[2..]), BinaryPrimitives.ReadInt32LittleEndian(body[4..]));
            }
            else if (file[at..].StartsWith("data"u8))
            {
                // Two bytes a sample: 400 bytes of stereo give 100 samples for the first channel.
                var samples = new float[size / 2 / channels];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2 * channels)..]) / 32768f;
                }

                return (rate, samples);
            }

            // Chunks are padded to an even length, so a body of 5 bytes moves the position by 14.
            at += 8 + size + (size % 2);
        }

        throw new InvalidDataException($"{name} holds no samples");
    }

    /// <summary>Two passes of a one-pole filter.</summary>
    private static float[] LowPass(float[] samples, float cutoff, int rate)
    {
        var keep = MathF.Exp(-2 * MathF.PI * cutoff / rate);
        var output = (float[])samples.Clone();
        for (var pass = 0; pass < 2; pass++)
        {
            var level = 0f;
            for (var i = 0; i < output.Length; i++)
            {
                // The second pass reads what the first wrote, which steepens the roll-off.
                output[i] = level = ((1 - keep) * output[i]) + (keep * level);
            }
        }

        return output;
    }

    /// <summary>
    /// What the low pass removes is the high part, so the two add up to the input.
    /// </summary>
    private static float[] HighPass(float[] samples, float cutoff, int rate) =>
        [.. samples.Zip(LowPass(samples, cutoff, rate), (sample, low) => sample - low)];

    private static float[] Band(float[] samples, float low, float high, int rate) =>
        [.. LowPass(samples, high, rate).Zip(LowPass(samples, low, rate), (below, under) => below - under)];

    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>How often the loudness of 10 ms jumps to nearly twice what it was.</summary>
    private static int Onsets(float[] samples, int rate)
    {
        var loudness = samples.Chunk(rate / 100).Select(Rms).ToList();
        // The small constant keeps near-silence from counting: after a silent slice, the next must
        // exceed 0.0001; after 0.01, it must exceed 0.0181.
        return loudness.Zip(loudness.Skip(1)).Count(pair => pair.Second > (1.8 * pair.First) + 1e-4);
    }

    /// <summary>The correlation of two sounds started together, from 0 (unalike) to 1 (the same).</summary>
    private static double Likeness(float[] first, float[] second)
    {
        var length = Math.Min(first.Length, second.Length);
        var (shared, a, b) = (0d, 0d, 0d);
        for (var i = 0; i < length; i++)
        {
            (shared, a, b) = (shared + (first[i] * second[i]), a + (first[i] * first[i]), b + (second[i] * second[i]));
        }

        // The absolute value makes an inverted copy count as the same sound, and the tiny term
        // avoids dividing by zero when one is silent.
        return Math.Abs(shared) / Math.Sqrt((a * b) + 1e-12);
    }
}
