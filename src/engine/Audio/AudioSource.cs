namespace Chalkline.Engine;

/// <summary>
/// Plays one clip at a time, on real time. It keeps the play position itself, so that a sound ends on time
/// also where there is no device to hear it on.
/// </summary>
public sealed class AudioSource : Component
{
    private static readonly LiveList<AudioSource> Running = new();

    private IAudioVoice? _voice;
    private float _position;
    private bool _isPaused;

    /// <summary>Changing the clip stops the source.</summary>
    [Content]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Kept within 0 to 1.</summary>
    [Content]
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The speed of play, kept within 0.01 to 100.</summary>
    [Content]
    public float Pitch
    {
        get;
        set => field = value > 0.01f ? MathF.Min(value, 100) : 0.01f;
    } = 1;

    [Content]
    public bool Loops { get; set; }

    [Content]
    public bool IsMuted { get; set; }

    [Content]
    public MixerGroup? Output { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The play position in seconds.</summary>
    public float Position
    {
        get => _position;
        set
        {
            CloseVoice(ringOut: false);
            _position = Math.Clamp(value, 0, Clip?.Length ?? 0);
        }
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = Clip is not null && IsRunning;
    }

    public void Stop()
    {
        Position = 0;
        IsPlaying = _isPaused = false;
    }

    public void Pause()
    {
        _isPaused |= IsPlaying;
        IsPlaying = false;
        CloseVoice(ringOut: false);
    }

    /// <summary>Goes on after <see cref="Pause"/>; otherwise does nothing.</summary>
    public void Resume()
    {
        IsPlaying |= _isPaused;
        _isPaused = false;
    }

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach()
    {
        Stop();
        Running.Remove(this);
    }

    internal static void AdvanceAll()
    {
        foreach (var source in Running)
        {
            if (source.IsPlaying)
                source.Advance(source.Clip!.Length);
        }
    }

    /// <summary>Hands the frame's settings to the output, so that a sound never starts with half of them.</summary>
    internal static void FeedAll()
    {
        foreach (var source in Running)
        {
            if (!source.IsPlaying)
                continue;

            source._voice ??= Runtime.Host.Audio?.Open(source.Clip!, source._position);
            source._voice?.Update(
                source.IsMuted ? 0 : source.Volume * (source.Output?.Gain ?? 1),
                source.Pitch,
                source.Loops
            );
        }
    }

    private void Advance(float length)
    {
        _position += Clock.UnscaledDeltaTime * Pitch;
        if (_position < length)
            return;

        if (Loops && length > 0)
        {
            _position %= length;
            return;
        }
        CloseVoice(ringOut: true);
        Stop();
    }

    private void CloseVoice(bool ringOut)
    {
        _voice?.Close(ringOut);
        _voice = null;
    }
}
