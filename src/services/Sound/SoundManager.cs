using Melko.AssetCatalog;

/// <summary>
/// Plays all sound: one piece of music, and effects, looping effects and voices that get a source for each play.
/// This file has the whole mix; the settings, the music and the sounds made per play have files of their own.
/// </summary>
public partial class SoundManager : SingletonComponent<SoundManager>
{
    private const int ResumeWaitFrames = 20;
    private const float ResumeFadeSeconds = 1;

    // An address that failed to load stays here without a clip, so that it is tried only once.
    private readonly Dictionary<string, AudioClip?> audioClipDict = [];

    private bool isPause;

    // From a pause to the end of the wait after it. Effects and voices are refused meanwhile.
    private bool isPausing;
    private Routine? resumeWait;

    /// <summary>Stops every sound. No completion callback runs.</summary>
    public void StopAll()
    {
        StopBGM();
        StopSE();
        StopSELoop();
        StopVoice();
    }

    /// <summary>Fades the whole mix out over that many seconds, then stops every sound.</summary>
    public void StopAllFade(float interval) => FadeOut(interval, StopAll);

    protected override void OnCreate()
    {
        if (!CheckInstance())
            LoadSettings();
    }

    protected override void OnPause(bool isPaused)
    {
        if (bgmSource is null)
            return;

        if (isPaused)
        {
            this.SafeStopCoroutine(resumeWait);
            isPause = isPausing = true;
            bgmSource.Volume = 0;
            PauseBGM();
        }
        else if (isPause)
        {
            isPause = false;
            resumeWait = this.CallWaitForFrame(ResumeWaitFrames, ReturnPause);
        }
    }

    private void ReturnPause()
    {
        isPausing = false;
        UnPauseBGM();
        FadeIn(ResumeFadeSeconds, ActionExtensions.EmptyAction);
    }

    private void FadeIn(float duration, Action callback) => Fade(duration, t => t * t, callback);

    private void FadeOut(float duration, Action callback) => Fade(duration, t => 1 - t * t, callback);

    private void Fade(float duration, Func<float, float> lerpToVolume, Action callback) =>
        this.CallLerpSmooth(duration, t => ScaleMix(lerpToVolume(t)), callback);

    private void ScaleMix(float factor)
    {
        bgmSource?.Volume = bgmVolume * factor * uniqueBGMVolume;
        ApplyVolumeSE(factor * seVolume);
        ApplyVolumeVoice(factor * voiceVolume);
    }

    private AudioClip? LoadAudioClip(string filePath)
    {
        if (!audioClipDict.TryGetValue(filePath, out var clip))
            audioClipDict[filePath] = clip = this.LoadAsset<AudioClip>(filePath);
        return clip;
    }
}
