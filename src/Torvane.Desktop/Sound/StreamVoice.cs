using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>Decodes a looping clip as it plays.</summary>
internal sealed class StreamVoice : Voice
{
    private readonly Music music;

    /// <summary>The decoder reads the clip's bytes for as long as it lives.</summary>
    private GCHandle pin;

    public StreamVoice(Playback playback)
        : base(playback)
    {
        pin = GCHandle.Alloc(playback.Clip.Data, GCHandleType.Pinned);
        music = Raylib.LoadMusicStreamFromMemory(playback.Clip.Extension, playback.Clip.Data);
        Raylib.PlayMusicStream(music);
    }

    protected override AudioStream Stream => music.Stream;

    public override void Dispose()
    {
        Raylib.UnloadMusicStream(music);
        pin.Free();
    }

    protected override bool Feed()
    {
        Raylib.UpdateMusicStream(music);
        return !Playback.IsOver;
    }
}
