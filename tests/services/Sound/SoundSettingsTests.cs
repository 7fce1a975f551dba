/*
 * Checks volumes and switches for each kind of sound, and how they are stored. Launch starts a new
 * process with fields for the sound manager, while the storage carries over, so saved values can
 * be told from those only changed. AssertGains then reads the loudness that results from all
 * settings together.
 */
namespace Chalkline.Tests;

public sealed class SoundSettingsTests : SoundFixture
{
    private const MelkoStorageFilename File = MelkoStorageFilename.Settings_Data;

    [Fact]
    public void A_sound_is_as_loud_as_its_kind_its_play_and_its_mixer_group_make_it()
    {
        Launch(
            """
            "bgmVolume": 0.8, "seVolume": 0.4, "voiceVolume": 0.2,
            "defaultBGMAudioMixer": { "volume": 0.5 }, "defaultSEAudioMixer": { "volume": 0.2 }, "defaultVoiceAudioMixer": { "volume": 0.1 }
            """
        );
        PlayEveryKind(volume: 0.5f);
        // Gains are products of kind, play and group: 0.8 * 0.5 * 0.5 = 0.2 for music and 0.4 *
        // 0.5 * 0.2 = 0.04 for effects.
        AssertGains(0.2f, 0.04f, 0.04f, 0.01f);

        Sound.ChangeBGMAudioMixerGroup(null);
        Sound.ChangeVolume(SoundType.BGM, 0.6f);
        // The value 7 acts on effects: 0.8 * 0.5 * 0.2 = 0.08. Music without a group has 0.6 * 0.5
        // = 0.3.
        Sound.ChangeVolume((SoundType)7, 0.8f);
        Sound.ChangeVolume(SoundType.Voice, 1);
        AssertGains(0.3f, 0.08f, 0.08f, 0.05f);
    }

    [Fact]
    public void Saved_settings_return_in_the_next_process_and_unsaved_ones_do_not()
    {
        Sound.ChangeVolumeBGM(0.25f);
        Sound.SaveVolumeBGM();
        Sound.SaveVolumeSE(0.5f);
        Sound.SaveVolumeVoice(0.75f);
        Sound.SaveEnabledSE(false);
        // This change and the next are not saved, so 0.5 and true return. The saved 0.25 also
        // outranks the 0.9 in the fields.
        Sound.ChangeVolumeSE(0.1f);
        Sound.EnabledSound(SoundType.BGM, false);

        Launch("\"bgmVolume\": 0.9");

        Assert.Equal([0.25f, 0.5f, 0.75f], Enum.GetValues<SoundType>().Select(Sound.GetVolume));
        Assert.Equal([true, false, true], Enum.GetValues<SoundType>().Select(Sound.IsEnabled));
        Assert.Equal(
            [0.25f, 0.5f, 0.75f],
            new[] { "VolumeBGM", "VolumeSE", "VolumeVoice" }.Select(tag =>
                MelkoStorageManager.Load<float>(File, tag)
            )
        );
        Assert.False(MelkoStorageManager.Load<bool>(File, "EnabledSE"));
    }

    /// <summary>
    /// Numbers out of range are clamped to 0 or 1, while values that are no usable number leave the
    /// field's 0.5 in force.
    /// </summary>
    [Theory]
    [InlineData("1e30", 1)]
    [InlineData("-3", 0)]
    [InlineData("NaN", 0.5f)]
    [InlineData("true", 0.5f)]
    public void A_stored_volume_that_makes_no_sense_is_harmless(string stored, float expected)
    {
        MelkoStorageManager.SaveRawString(
            File,
            $$"""{"target":[{"tag":"VolumeSE","data":"{\"target\":[{{stored}}]}"}]}"""
        );

        Launch("\"seVolume\": 0.5");

        Assert.Equal(expected, Sound.GetVolume(SoundType.SE));
    }

    [Fact]
    public void Switches_mute_all_but_running_loops_and_a_volume_change_does_not_unmute()
    {
        PlayEveryKind();

        Sound.SaveEnabledBGM(false);
        Sound.SaveEnabledSE(false);
        Sound.EnabledSound(SoundType.Voice, false);
        Sound.ChangeVolumeBGM(0.5f);
        // The running loop and the running voice keep their gain, but sounds started afterwards
        // obey the switches.
        AssertGains(0, 0, 1, 1);

        Sound.StopAll();
        PlayEveryKind();
        AssertGains(0, 0, 0, 0);

        Sound.SaveEnabledBGM(true);
        Sound.SaveEnabledSE(true);
        // The volume set while music was muted now applies. The loop stays silent because it
        // started muted.
        AssertGains(0.5f, 1, 0, 0);
    }

    [Fact]
    public void A_sound_started_before_the_manager_is_created_follows_the_stored_settings()
    {
        Sound.SaveEnabledBGM(false);
        Sound.SaveVolumeSE(0.5f);
        Restart();

        // EarlySoundPlayer is listed first and plays in OnCreate, so the stored settings have to
        // be in force before the manager's own creation.
        Spawn("""{ "components": { "EarlySoundPlayer": {}, "SoundManager": {} } }""");

        AssertGains(0, 0.5f, 0.5f, 1);
    }

    public sealed class EarlySoundPlayer : Script
    {
        protected override void OnCreate() => PlayEveryKind();
    }
}
