// Effects, looping effects and voices. A play's volume is a factor on its kind's. A maxCount above 0 limits the
// sounds of one clip name: at the limit the oldest starts over, with the volume, pitch and callback that it had.
public partial class SoundManager
{
    [Content]
    public MixerGroup? defaultSEAudioMixer;

    [Content]
    public MixerGroup? defaultVoiceAudioMixer;

    // Oldest first.
    private readonly List<PlayingAudio> seSourceList = [];
    private readonly List<PlayingAudio> voiceSourceList = [];
    private readonly Dictionary<string, PlayingAudio> seLoopSourceDic = [];

    public void PlaySE(string filePath, int maxCount = 0, float volume = 1, float pitch = 1) =>
        PlaySE(LoadAudioClip(filePath), maxCount, volume, pitch);

    public void PlaySE(AudioClip? clip, int maxCount = 0, float volume = 1, float pitch = 1) =>
        PlaySE(clip, ActionExtensions.EmptyAction, maxCount, volume, pitch);

    /// <inheritdoc cref="PlaySE(AudioClip?, Action?, int, float, float)"/>
    public void PlaySE(string filePath, Action? callBack, int maxCount = 0, float volume = 1) =>
        PlaySE(LoadAudioClip(filePath), callBack, maxCount, volume);

    /// <summary>Calls back when the effect has ended; never without a clip, or during the application's pause.</summary>
    public void PlaySE(AudioClip? clip, Action? callBack, int maxCount = 0, float volume = 1, float pitch = 1)
    {
        if (clip is not null && !isPausing)
            Play(SoundType.SE, clip, maxCount, volume, pitch, callBack, seSourceList);
    }

    /// <summary>The source that loops that address, started now unless it runs already; null without a clip.</summary>
    public AudioSource? PlaySELoop(string filePath, float volume = 1, float pitch = 1)
    {
        if (seLoopSourceDic.TryGetValue(filePath, out var running))
            return running.audioSource;
        if (LoadAudioClip(filePath) is not { } clip)
            return null;

        var source = CreateAudioSource(SoundType.SE, clip, volume, pitch);
        source.Loops = true;
        seLoopSourceDic[filePath] = new PlayingAudio(clip.Name, source, volume, ActionExtensions.EmptyAction);
        return source;
    }

    public void PlayVoice(string filePath, int maxCount = 0, float volume = 1, float pitch = 1) =>
        PlayVoice(LoadAudioClip(filePath), maxCount, volume, pitch);

    public void PlayVoice(AudioClip? clip, int maxCount = 0, float volume = 1, float pitch = 1) =>
        PlayVoice(clip, ActionExtensions.EmptyAction, maxCount, volume, pitch);

    /// <inheritdoc cref="PlayVoice(AudioClip?, Action?, int, float, float)"/>
    public void PlayVoice(string filePath, Action? callBack, int maxCount = 0, float volume = 1) =>
        PlayVoice(LoadAudioClip(filePath), callBack, maxCount, volume);

    /// <summary>Calls back when the voice has ended; at once without a clip, or during the application's pause.</summary>
    public void PlayVoice(
        AudioClip? clip,
        Action? callBack,
        int maxCount = 0,
        float volume = 1,
        float pitch = 1
    )
    {
        if (clip is null || isPausing)
            callBack?.Invoke();
        else
            Play(SoundType.Voice, clip, maxCount, volume, pitch, callBack, voiceSourceList);
    }

    /// <summary>Stops the effects, but for the looping ones. No callback runs.</summary>
    public void StopSE() => StopAndClear(seSourceList);

    /// <summary>Stops the voices. No callback runs.</summary>
    public void StopVoice() => StopAndClear(voiceSourceList);

    public void StopSELoop()
    {
        foreach (var loop in seLoopSourceDic.Values)
            loop.StopDestroy();
        seLoopSourceDic.Clear();
    }

    public void StopSELoop(string filePath)
    {
        if (seLoopSourceDic.Remove(filePath, out var loop))
            loop.StopDestroy();
    }

    protected override void OnLateFrame()
    {
        CollectEnded(seSourceList);
        CollectEnded(voiceSourceList);
    }

    private static void CollectEnded(List<PlayingAudio> list)
    {
        // A callback may start and stop sounds, so the list can be of any length after each.
        for (var i = list.Count - 1; i >= 0; i = Math.Min(i, list.Count) - 1)
        {
            var sound = list[i];
            if (sound.IsPlaying())
                continue;

            list.RemoveAt(i);
            sound.PlayCallBack();
        }
    }

    private static void StopAndClear(List<PlayingAudio> list)
    {
        list.ForEach(sound => sound.StopDestroy());
        list.Clear();
    }

    private static PlayingAudio? FindCountOverPlayingAudio(
        string clipName,
        int maxCount,
        List<PlayingAudio> list
    )
    {
        var namesakes = list.Where(sound => sound.Name == clipName);
        return maxCount > 0 && namesakes.Count() >= maxCount ? namesakes.First() : null;
    }

    private void Play(
        SoundType kind,
        AudioClip clip,
        int maxCount,
        float volume,
        float pitch,
        Action? callBack,
        List<PlayingAudio> list
    )
    {
        if (FindCountOverPlayingAudio(clip.Name, maxCount, list) is { } oldest)
            oldest.audioSource.Play();
        else
            list.Add(
                new PlayingAudio(clip.Name, CreateAudioSource(kind, clip, volume, pitch), volume, callBack)
            );
    }

    private AudioSource CreateAudioSource(SoundType kind, AudioClip clip, float volume, float pitch)
    {
        var source = SceneObject.Add<AudioSource>();
        source.Clip = clip;
        source.Volume = GetVolume(kind) * volume;
        source.Pitch = pitch;
        source.IsMuted = !IsEnabled(kind);
        source.Output = kind == SoundType.Voice ? defaultVoiceAudioMixer : defaultSEAudioMixer;
        source.Play();
        return source;
    }
}
