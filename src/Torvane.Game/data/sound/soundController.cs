namespace Torvane;

/// <summary>Plays one looping track and one-shot effects by file name, obeying the player's two switches.</summary>
public sealed class soundController : Singleton<soundController>
{
    private AudioSource m_bgSound = null!;
    private AudioSource m_effectSound = null!;

    /// <summary>Returns the name of the track that was set before. Asking for that same track does not restart it.</summary>
    public string PlayBg(string audioName)
    {
        var previous = m_bgSound.Clip?.Name ?? "";
        if (previous != audioName && Find(audioName) is { } clip)
        {
            m_bgSound.Clip = clip;
            playBg();
        }

        return previous;
    }

    public void StopBg() => m_bgSound.Stop();

    /// <summary>Starts the track that is set, if music is on.</summary>
    public void playBg()
    {
        if (Saver.musicBg)
        {
            m_bgSound.Play();
        }
    }

    public void PlayEffect(string audioName)
    {
        m_effectSound.Pitch = Time.Scale;
        if (Saver.musicEffect)
        {
            m_effectSound.PlayOneShot(Find(audioName));
        }
    }

    /// <summary>Plays only if no other effect is sounding.</summary>
    public void PlayAloneEffect(string audioName)
    {
        if (!m_effectSound.IsPlaying)
        {
            PlayEffect(audioName);
        }
    }

    public void StopEffect()
    {
        m_effectSound.Stop();
        m_effectSound.Clip = null;
    }

    protected override void OnCreated()
    {
        m_bgSound = Node.Add<AudioSource>(source => source.Loop = true);
        m_effectSound = Node.Add<AudioSource>();
        base.OnCreated();
    }

    private static AudioClip? Find(string audioName) => soundAssetManager.Instance?.GetAudioClip(audioName);
}
