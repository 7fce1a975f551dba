/*
 * Opens the default playback device and gives each sound its own stream bound to it. The stream
 * stays empty until the voice's first update, which queues the clip; later updates adjust gain and
 * pitch and top up a loop. A closed voice is destroyed at once or, to ring out, parked in a list
 * that the next opening of a voice sweeps.
 */
using SDL;
using static SDL.SDL3;

namespace Chalkline.Desktop;

/// <summary>Plays each voice as an SDL audio stream; SDL converts and mixes them.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID _device;
    private readonly List<Voice> _ringingOut = [];

    private SdlAudio(SDL_AudioDeviceID device) => _device = device;

    /// <summary>Null where the machine has no sound.</summary>
    public static SdlAudio? TryOpen()
    {
        // The device is opened only if the subsystem started. SDL returns 0 for a device that
        // failed to open.
        if (
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) is var device and not 0
        )
            return new SdlAudio(device);

        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public IAudioVoice Open(AudioClip clip, float seconds)
    {
        _ringingOut.RemoveAll(voice => voice.TryDestroy());
        return new Voice(this, clip, seconds);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    private sealed class Voice : IAudioVoice
    {
        // How much of a loop stays queued, so that a slow frame leaves no gap in it.
        private const float LoopLeadSeconds = 0.25f;

        private readonly SdlAudio _output;
        private readonly AudioClip _clip;
        private readonly SDL_AudioStream* _stream;
        private int? _firstSample;

        public Voice(SdlAudio output, AudioClip clip, float seconds)
        {
            (_output, _clip) = (output, clip);
            // Rounds to a whole frame before multiplying by the channels, so that playback starts
            // on the first channel: 0.5 s of stereo at 44100 Hz is sample 44100. The cap keeps the
            // slice in Update within the clip.
            _firstSample = Math.Min((int)(seconds * clip.SampleRate) * clip.Channels, clip.Samples.Length);

            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_S16LE,
                channels = clip.Channels,
                freq = clip.SampleRate,
            };
            // No output format is given, since binding the stream sets it to the device's.
            _stream = SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(output._device, _stream);
        }

        public void Update(float gain, float pitch, bool loops)
        {
            SDL_SetAudioStreamGain(_stream, gain);
            SDL_SetAudioStreamFrequencyRatio(_stream, pitch);
            if (_firstSample is { } first)
            {
                // The starting offset counts once; repeats of a loop play the whole clip.
                _firstSample = null;
                Queue(_clip.Samples.Span[first..]);
                // Without a flush, SDL may hold back the last samples, waiting for more to
                // convert.
                if (!loops)
                    SDL_FlushAudioStream(_stream);
            }

            // A higher pitch uses up input faster: stereo at 44100 Hz needs 44100 bytes at pitch
            // 1, and 88200 at pitch 2.
            var leadBytes = LoopLeadSeconds * pitch * _clip.SampleRate * _clip.Channels * sizeof(short);
            // A short clip may be queued several times in one update. Queue returns false for an
            // empty clip or a failed put, which ends a loop that could otherwise spin forever.
            while (loops && SDL_GetAudioStreamQueued(_stream) < leadBytes && Queue(_clip.Samples.Span)) { }
        }

        public void Close(bool ringOut)
        {
            if (ringOut)
                _output._ringingOut.Add(this);
            else
                SDL_DestroyAudioStream(_stream);
        }

        /// <summary>False while some of the sound is still to be heard.</summary>
        public bool TryDestroy()
        {
            if (SDL_GetAudioStreamAvailable(_stream) > 0)
                return false;

            SDL_DestroyAudioStream(_stream);
            return true;
        }

        private bool Queue(ReadOnlySpan<short> samples)
        {
            fixed (short* first = samples)
                return !samples.IsEmpty
                    && SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(short));
        }
    }
}
