namespace Chalkline.Engine;

/// <summary>Plays clips and mixes them.</summary>
public interface IAudioOutput
{
    /// <summary>Readies a clip to play from <paramref name="seconds"/>. It sounds from its first update on.</summary>
    IAudioVoice Open(AudioClip clip, float seconds);
}

/// <summary>One clip being played.</summary>
public interface IAudioVoice
{
    /// <summary>Called every frame while the voice plays.</summary>
    void Update(float gain, float pitch, bool loops);

    /// <summary>Ends the voice. The output may lag the engine's clock: <paramref name="ringOut"/> lets it catch up.</summary>
    void Close(bool ringOut);
}
