namespace Chalkline.Tests;

/// <summary>An engine with a sound manager, a loudspeaker, and a few short and long clips.</summary>
public abstract class SoundFixture : TestEngine
{
    protected const float ShortClip = 0.5f;

    protected SoundFixture()
    {
        foreach (var key in new[] { "Hit", "Other/Hit", "Pop", "Hello" })
            WriteSound(key, ShortClip);
        foreach (var key in new[] { "Theme", "Theme2", "Wind", "Rumble", "Speech" })
            WriteSound(key, 10);
        Launch();
    }

    protected static SoundManager Sound => SoundManager.Instance;
    protected static int SourceCount => Sound.SceneObject.GetAll<AudioSource>().Count();

    protected RecordingAudio Audio => (RecordingAudio)Host.Audio!;

    /// <summary>Starts a new process, whose scene sets those fields of the sound manager.</summary>
    protected void Launch(string fields = "")
    {
        Restart();
        Host.Audio = new RecordingAudio();
        Spawn($$"""{ "components": { "SoundManager": { {{fields}} } } }""");
    }

    /// <summary>Starts a long sound of each kind: music, effect, looping effect and voice.</summary>
    protected static void PlayEveryKind(float volume = 1)
    {
        Sound.PlayBGM("Theme", volume);
        Sound.PlaySE("Rumble", volume: volume);
        Sound.PlaySELoop("Wind", volume);
        Sound.PlayVoice("Speech", volume: volume);
    }

    /// <summary>Runs a frame, and checks how loud the sounds of <see cref="PlayEveryKind"/> are.</summary>
    protected void AssertGains(float music, float effect, float loop, float voice)
    {
        RunFrame();
        Assert.Equal(
            [music, effect, loop, voice],
            new[] { "Theme", "Rumble", "Wind", "Speech" }.Select(name => MathF.Round(Audio[name].Gain, 2))
        );
    }
}
