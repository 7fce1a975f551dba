public partial class SoundManager
{
    /// <summary>One play of an effect or a voice, with the source that was made for it.</summary>
    /// <param name="uniqueVolume">The play's own factor on its kind's volume.</param>
    public class PlayingAudio(string name, AudioSource audioSource, float uniqueVolume, Action? callBack)
    {
        public readonly AudioSource audioSource = audioSource;

        /// <summary>The clip's name.</summary>
        public string Name => name;

        public bool IsPlaying() => audioSource.IsPlaying;

        /// <summary>Runs the callback, whose failure is logged, and destroys the source.</summary>
        public void PlayCallBack()
        {
            try
            {
                callBack?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Error($"After the sound \"{name}\"", exception);
            }
            audioSource.Destroy();
        }

        public void Stop() => audioSource.Stop();

        public void StopDestroy()
        {
            Stop();
            audioSource.Destroy();
        }

        /// <summary>Follows a new volume of the sound's kind.</summary>
        public void ChangeVolume(float volume) => audioSource.Volume = uniqueVolume * volume;

        public void ChangeMute(bool mute) => audioSource.IsMuted = mute;
    }
}
