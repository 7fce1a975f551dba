namespace Chalkline.Tests;

/// <summary>A loudspeaker that notes what it is given. To use one, set it as the host's <c>Audio</c>.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    /// <summary>Every voice in the order of opening. A sound arrives at the end of the frame that starts it.</summary>
    public List<Voice> Voices { get; } = [];

    /// <summary>The clip names of <see cref="Voices"/>. A sound that was restarted or resumed is there again.</summary>
    public string[] Played => [.. Voices.Select(voice => voice.Name)];

    /// <summary>The voices that have not been closed, silent ones included.</summary>
    public Voice[] Playing => [.. Voices.Where(voice => !voice.IsClosed)];

    /// <summary>The one voice that is playing the clip of that name.</summary>
    public Voice this[string clipName] => Assert.Single(Playing, voice => voice.Name == clipName);

    public IAudioVoice Open(AudioClip clip, float seconds)
    {
        Voices.Add(new Voice(clip.Name, seconds));
        return Voices[^1];
    }

    public sealed class Voice(string name, float startedAt) : IAudioVoice
    {
        public string Name => name;

        /// <summary>Seconds into the clip.</summary>
        public float StartedAt => startedAt;

        public float Gain { get; private set; }
        public float Pitch { get; private set; }
        public bool Loops { get; private set; }
        public bool IsClosed { get; private set; }

        public void Update(float gain, float pitch, bool loops) =>
            (Gain, Pitch, Loops) = (gain, pitch, loops);

        public void Close(bool ringOut) => IsClosed = true;
    }
}
