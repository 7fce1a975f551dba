// The volume, from 0 to 1, and the switch of each kind of sound. Only the Save operations store anything. They
// store first, so a failed save raises and changes nothing.
public partial class SoundManager
{
    /// <summary>
    /// The tags are the keys under which the settings are stored, in the file that also holds the
    /// vibration switch. Under a renamed tag a saved value would not be found, and loading would
    /// fall back to the default.
    /// </summary>
    private const MelkoStorageFilename SettingsFile = MelkoStorageFilename.Settings_Data;
    private const string EnabledBGMTag = "EnabledBGM";
    private const string EnabledSETag = "EnabledSE";
    private const string EnabledVoiceTag = "EnabledVoice";
    private const string VolumeBGMTag = "VolumeBGM";
    private const string VolumeSETag = "VolumeSE";
    private const string VolumeVoiceTag = "VolumeVoice";

    /// <summary>
    /// LoadSettings takes the content's value as the fallback for a volume that was never saved.
    /// Writing the field alone doesn't reach a source that is playing; ChangeVolumeBGM does both.
    /// </summary>
    [Content]
    public float bgmVolume = 1;

    [Content]
    public float seVolume = 1;

    [Content]
    public float voiceVolume = 1;

    /// <summary>
    /// Off means muted, not refused: a sound still starts and runs silently, so its callback comes
    /// at its end as usual.
    /// </summary>
    private bool enabledBGM = true;
    private bool enabledSE = true;
    private bool enabledVoice = true;

    public float GetVolume(SoundType soundType) =>
        soundType switch
        {
            SoundType.BGM => bgmVolume,
            SoundType.Voice => voiceVolume,
            _ => seVolume,
        };

    /// <summary>Whether that kind of sound is switched on. For the component's own switch, go through <see cref="Component"/>.</summary>
    public new bool IsEnabled(SoundType soundType) => SwitchOf(soundType);

    /// <summary>Sets the switch for sounds that start from now on.</summary>
    public void EnabledSound(SoundType soundType, bool enabled) => SwitchOf(soundType) = enabled;

    public void ChangeVolume(SoundType soundType, float volume)
    {
        if (soundType == SoundType.BGM)
            ChangeVolumeBGM(volume);
        else if (soundType == SoundType.Voice)
            ChangeVolumeVoice(volume);
        else
            ChangeVolumeSE(volume);
    }

    public void ChangeVolumeBGM(float volume)
    {
        bgmVolume = volume;
        bgmSource?.Volume = uniqueBGMVolume * volume;
        // A product of 0 mutes as well, whichever factor is 0. A later call with a product above 0
        // unmutes, but only while the switch is on.
        bgmSource?.IsMuted = !enabledBGM || bgmSource.Volume <= 0;
    }

    /// <summary>
    /// Sets the field for sounds still to start, then hands the same value to those that are
    /// playing, looping ones included.
    /// </summary>
    public void ChangeVolumeSE(float volume) => ApplyVolumeSE(seVolume = volume);

    public void ChangeVolumeVoice(float volume) => ApplyVolumeVoice(voiceVolume = volume);

    /// <summary>
    /// Stores the current volume, so that several can be tried with ChangeVolumeBGM and only the
    /// last one kept.
    /// </summary>
    public void SaveVolumeBGM() => SaveVolumeBGM(bgmVolume);

    public void SaveVolumeBGM(float volume)
    {
        MelkoStorageManager.Save(SettingsFile, VolumeBGMTag, volume);
        ChangeVolumeBGM(volume);
    }

    public void SaveVolumeSE() => SaveVolumeSE(seVolume);

    public void SaveVolumeSE(float volume)
    {
        MelkoStorageManager.Save(SettingsFile, VolumeSETag, volume);
        ChangeVolumeSE(volume);
    }

    public void SaveVolumeVoice() => SaveVolumeVoice(voiceVolume);

    public void SaveVolumeVoice(float volume)
    {
        MelkoStorageManager.Save(SettingsFile, VolumeVoiceTag, volume);
        ChangeVolumeVoice(volume);
    }

    public void SaveEnabledBGM(bool enabled)
    {
        MelkoStorageManager.Save(SettingsFile, EnabledBGMTag, enabled);
        enabledBGM = enabled;
        bgmSource?.IsMuted = !enabled;
    }

    /// <summary>Also mutes or unmutes the effects that are playing, but for the looping ones.</summary>
    public void SaveEnabledSE(bool enabled)
    {
        MelkoStorageManager.Save(SettingsFile, EnabledSETag, enabled);
        enabledSE = enabled;
        seSourceList.ForEach(effect => effect.ChangeMute(!enabled));
    }

    private static float LoadVolume(string tag, float configured)
    {
        var stored = MelkoStorageManager.LoadOrDefault(SettingsFile, tag, configured);
        // Math.Clamp would let NaN through, so that case falls back to the configured volume. A
        // stored 1.7 becomes 1, and -0.2 becomes 0.
        return float.IsNaN(stored) ? configured : Math.Clamp(stored, 0, 1);
    }

    private void LoadSettings()
    {
        enabledBGM = MelkoStorageManager.LoadOrDefault(SettingsFile, EnabledBGMTag, true);
        enabledSE = MelkoStorageManager.LoadOrDefault(SettingsFile, EnabledSETag, true);
        enabledVoice = MelkoStorageManager.LoadOrDefault(SettingsFile, EnabledVoiceTag, true);
        bgmVolume = LoadVolume(VolumeBGMTag, bgmVolume);
        seVolume = LoadVolume(VolumeSETag, seVolume);
        voiceVolume = LoadVolume(VolumeVoiceTag, voiceVolume);

        // A script that was created before this one may have started a sound already.
        UpdateMute();
        // Factor 1 is the mix without a fade, so this gives the sources the volumes loaded above,
        // and has to come after them.
        ScaleMix(1);
    }

    private void UpdateMute()
    {
        bgmSource?.IsMuted = !enabledBGM;
        seSourceList.ForEach(effect => effect.ChangeMute(!enabledSE));
        voiceSourceList.ForEach(voice => voice.ChangeMute(!enabledVoice));
    }

    /// <summary>
    /// Returns a reference, so that IsEnabled reads and EnabledSound assigns through one mapping:
    /// EnabledSound(SoundType.Voice, false) writes enabledVoice.
    /// </summary>
    private ref bool SwitchOf(SoundType soundType) =>
        ref soundType == SoundType.BGM
            ? ref enabledBGM
            : ref soundType == SoundType.Voice ? ref enabledVoice : ref enabledSE;

    /// <summary>
    /// Leaves seVolume alone, because fades pass a scaled volume: at factor 0.25 and seVolume 0.8
    /// it gets 0.2, and an effect with its own factor 0.5 plays at 0.1.
    /// </summary>
    private void ApplyVolumeSE(float volume)
    {
        foreach (var effect in seSourceList)
            effect.ChangeVolume(volume);
        foreach (var loop in seLoopSourceDic.Values)
            loop.ChangeVolume(volume);
    }

    private void ApplyVolumeVoice(float volume)
    {
        foreach (var voice in voiceSourceList)
            voice.ChangeVolume(volume);
    }
}
