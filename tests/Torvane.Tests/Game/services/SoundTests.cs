/*
 * Checks which sounds play after calls to the screen's sound controller and to the id-based
 * SoundManager. Nothing is audible: Audio.Silent records the playbacks, and Playing reads the
 * current ones anew on each use. Clips and the sound table arrive over frames, so tests run frames
 * between a request and its check. WithSoundTable prepares the manager for the tests that use ids.
 */
namespace Torvane.Tests.ServiceTests;

public sealed class SoundTests
{
    /// <summary>
    /// Ids in the sound table; the assertions below show which clip each stands for.
    /// </summary>
    private const int Select = 64;
    private const int Coins = 67;
    private const int ClubTrack = 72;
    private const int MatchTrack = 73;

    private static IEnumerable<string> Playing => Audio.Silent.Playing;

    [Fact]
    public void TheScreensSoundFollowsThePlayersSwitches()
    {
        using var game = Driver.Start(Saves.NewClub);
        var sound = Game.Instance.SoundContorller;
        var track = Audio.Silent.History.Single(playback => playback.Loops);
        Assert.InRange(track.Clip.Length, 30, 300);
        sound.PlayBg(SoundType.music_TCBGM);
        sound.PlayBg("missing.mp3");
        // Neither asking for the running track again nor naming a missing one may interrupt it.
        Assert.False(track.IsOver);

        sound.PlayEffect(SoundType.ef_lvup);
        sound.PlayAloneEffect(SoundType.ef_hit);
        // The effect asked to play alone is left out, as another one is already sounding.
        Assert.Equal([SoundType.music_TCBGM, SoundType.ef_lvup], Playing);
        game.Wait(3, step: 0.1);

        (Saver.musicBg, Saver.musicEffect) = (false, false);
        // Returns the track set before. The new one is remembered although music is off, and it is
        // what plays once music is back on.
        Assert.Equal(SoundType.music_TCBGM, sound.PlayBg(SoundType.music_TCBM));
        sound.playBg();
        sound.PlayEffect(SoundType.ef_hit);
        Assert.Empty(Playing);

        Saver.musicBg = true;
        sound.playBg();
        Assert.Equal([SoundType.music_TCBM], Playing);
    }

    [Fact]
    public void EffectsByIdPlayWhenTheirClipArrivesStopApartAndEndOnce()
    {
        using var game = WithSoundTable(out var sound);
        var ended = 0;
        sound.PlayAudioOnce(Select, () => ended++);
        sound.PlayAudioLoop(Coins);
        sound.PlayAudioLoop(Coins);
        game.Frames();
        // The loop was requested twice but plays once.
        Assert.Equal([SoundType.ef_select, SoundType.ef_topcoin], Playing);
        Assert.Equal(0, ended);

        sound.StopAudio(Select);
        game.Wait(5, step: 0.1);
        Assert.Equal([SoundType.ef_topcoin], Playing);
        // Stopping counts as the end, and the wait shows that the callback doesn't come a second
        // time.
        Assert.Equal(1, ended);

        sound.PlayAudioOnce(Select, () => ended++);
        game.Wait(2, step: 0.1);
        // Still two audio sources after three sounds, so a finished one is used again.
        Assert.Equal((2, 2), (ended, sound.Node.GetAll<AudioSource>().Count));
        Assert.Null(sound.PlayAudioOnce(ID: 1));
    }

    [Fact]
    public void TheTracksFollowTheTableAndOneStoppedWhileLoadingStaysSilent()
    {
        using var game = WithSoundTable(out var sound);
        sound.SwitchMusic(ClubTrack);
        game.Frames(2);
        Assert.Equal([SoundType.music_TCBGM], Playing);

        sound.SwitchMusic(MatchTrack);
        game.Frames(2);
        Assert.Equal([SoundType.music_TCBM], Playing);

        sound.SwitchMusic(ClubTrack);
        // Comes before a frame has run, while the clip is still loading, and its late arrival must
        // not start the music.
        sound.StopMusic(ClubTrack);
        game.Frames(2);
        Assert.Empty(Playing);
    }

    [Fact]
    public void TheManagersOwnSwitchesSilenceWhatPlaysAndRefuseMore()
    {
        using var game = WithSoundTable(out var sound);
        sound.SwitchMusic(ClubTrack);
        sound.PlayAudioLoop(Coins);
        game.Frames(2);

        sound.SetSoundActive(false);
        sound.SetMusicActive(false);
        Assert.Null(sound.PlayAudioOnce(Select));
        Assert.Empty(Playing);

        sound.SetMusicActive(true);
        // The track resumes without another SwitchMusic, while the looping effect stays off with
        // its own switch.
        Assert.Equal([SoundType.music_TCBGM], Playing);
    }

    private static Driver WithSoundTable(out SoundManager sound)
    {
        var game = Driver.Empty();
        sound = SoundManager.Instance;
        sound.CachedCsvFile();
        // Ids can't be resolved until the table has loaded, which takes a few frames.
        game.Frames(5);
        return game;
    }
}
