// The music. Its one source is made by the first play; until then, the other operations do nothing.
public partial class SoundManager
{
    [Content]
    public MixerGroup? defaultBGMAudioMixer;

    /// <summary>Where <see cref="PauseTimeBGM"/> left the track, in seconds.</summary>
    [Content]
    public float pauseTime;

    private string bgmFilePath = "";
    private AudioSource? bgmSource;
    private float uniqueBGMVolume;

    /// <summary>The current track's own factor on the music volume.</summary>
    public float UniqueBGMVolume => uniqueBGMVolume;

    /// <summary>Starts the track at that address, unless the address is empty or the current track's.</summary>
    public void PlayBGM(string filePath, float volume = 1, bool loop = true)
    {
        if (!IsNewTrack(filePath))
            return;

        bgmFilePath = filePath;
        PlayBGM(LoadAudioClip(filePath), volume, loop);
    }

    /// <summary>Starts the clip, unless it is the current track. No clip ends the current track.</summary>
    public void PlayBGM(AudioClip? clip, float volume = 1, bool loop = true)
    {
        bgmSource ??= SceneObject.Add<AudioSource>();
        if (bgmSource.Clip == clip)
            return;

        pauseTime = 0;
        ChangeVolumeUniqueBGM(volume);
        bgmSource.Clip = clip;
        bgmSource.Loops = loop;
        bgmSource.IsMuted = !enabledBGM;
        bgmSource.Output = defaultBGMAudioMixer;
        bgmSource.Play();
    }

    /// <summary>
    /// Fades the whole mix out and in again within <paramref name="interval"/> seconds, and changes to the new track,
    /// looping, half-way. With no track to leave, it is <see cref="PlayBGM(string, float, bool)"/>.
    /// </summary>
    public void ChangeFadeBGM(string filePath, float interval, float volume = 1, bool loop = true)
    {
        if (bgmFilePath == "")
            PlayBGM(filePath, volume, loop);
        else if (IsNewTrack(filePath))
            FadeOut(interval / 2, ChangeTrack);

        void ChangeTrack()
        {
            PlayBGM(filePath, volume, loop: true);
            FadeIn(interval / 2, ActionExtensions.EmptyAction);
        }
    }

    public void ChangeVolumeUniqueBGM(float volume)
    {
        uniqueBGMVolume = volume;
        bgmSource?.Volume = bgmVolume * volume;
    }

    public void PauseBGM() => bgmSource?.Pause();

    public void UnPauseBGM() => bgmSource?.Resume();

    /// <summary>Pauses, and remembers the position in <see cref="pauseTime"/>.</summary>
    public void PauseTimeBGM()
    {
        pauseTime = bgmSource?.Position ?? pauseTime;
        PauseBGM();
    }

    /// <summary>Goes on from <see cref="pauseTime"/>.</summary>
    public void UnPauseTimeBGM()
    {
        UnPauseBGM();
        bgmSource?.Position = pauseTime;
    }

    /// <summary>Plays the current track from its start.</summary>
    public void ReplayBGM() => bgmSource?.Play();

    public void StopBGM()
    {
        bgmFilePath = "";
        bgmSource?.Clip = null;
    }

    /// <summary>Holds until the next new track.</summary>
    public void ChangeBGMAudioMixerGroup(MixerGroup? amg) => bgmSource?.Output = amg;

    public void ResetBGMAudioMixerGroup() => ChangeBGMAudioMixerGroup(defaultBGMAudioMixer);

    // The address alone doesn't tell: a track started by its clip may have taken over since.
    private bool IsNewTrack(string filePath) =>
        filePath != "" && (filePath != bgmFilePath || bgmSource?.Clip != LoadAudioClip(filePath));
}
