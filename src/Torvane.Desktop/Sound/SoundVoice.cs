using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>Plays a decoded clip once, to its very end even if the engine's clock got there first.</summary>
internal sealed class SoundVoice : Voice
{
    private readonly Sound alias;

    public SoundVoice(Playback playback, Sound sound)
        : base(playback)
    {
        alias = Raylib.LoadSoundAlias(sound);
        Raylib.PlaySound(alias);
    }

    protected override AudioStream Stream => alias.Stream;

    public override void Dispose() => Raylib.UnloadSoundAlias(alias);

    protected override bool Feed() => Raylib.IsSoundPlaying(alias);
}
