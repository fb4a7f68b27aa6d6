using System.Buffers.Binary;

namespace Torvane.Engine;

/// <summary>A WAV or Ogg Vorbis file. The engine only measures it; decoding is the audio device's job.</summary>
public sealed class AudioClip
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int WavByteRateOffset = 8;
    private const int VorbisSampleRateOffset = 12;
    private const int OggGranuleOffset = 6;

    public AudioClip(string name, string extension, byte[] data)
    {
        Name = name;
        Extension = extension;
        Data = data;
        Length = extension == ".ogg" ? MeasureOgg(data) : MeasureWav(data);
    }

    /// <summary>The last segment of the address that the clip was loaded by, such as "select.mp3".</summary>
    public string Name { get; }

    /// <summary>The real format of <see cref="Data"/>: ".wav" or ".ogg".</summary>
    public string Extension { get; }

    public byte[] Data { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public static AudioClip FromFile(string name, string path) => new(name, Path.GetExtension(path), File.ReadAllBytes(path));

    private float MeasureWav(ReadOnlySpan<byte> file)
    {
        var bytesPerSecond = 0;
        for (long at = RiffHeaderSize; file.StartsWith("RIFF"u8) && at + ChunkHeaderSize <= file.Length;)
        {
            var chunk = file[(int)at..];
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk.StartsWith("fmt "u8))
            {
                bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(chunk[(ChunkHeaderSize + WavByteRateOffset)..]);
            }
            else if (chunk.StartsWith("data"u8) && bytesPerSecond > 0)
            {
                return (float)size / bytesPerSecond;
            }

            at += ChunkHeaderSize + size + size % 2;
        }

        throw new InvalidDataException($"{Name} is not a WAV file");
    }

    private float MeasureOgg(ReadOnlySpan<byte> file)
    {
        var header = file.IndexOf("\u0001vorbis"u8);
        var lastPage = file.LastIndexOf("OggS"u8);
        if (header < 0 || lastPage < 0)
        {
            throw new InvalidDataException($"{Name} is not an Ogg Vorbis file");
        }

        var samples = BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + OggGranuleOffset)..]);
        return (float)samples / BinaryPrimitives.ReadInt32LittleEndian(file[(header + VorbisSampleRateOffset)..]);
    }
}
