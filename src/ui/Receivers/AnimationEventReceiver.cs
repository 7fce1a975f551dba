/// <summary>The methods that the events of a clip can name, for the animator on the same object.</summary>
public class AnimationEventReceiver : Script
{
    /// <summary>
    /// Hashed once for all instances, so a draw passes the animator a number and not a name.
    /// </summary>
    private static readonly int randomIntHash = Animator.Hash("RandomInt");

    /// <summary>
    /// The lower bound of the draw. With 0 here and 3 as the upper bound, the highest value that
    /// can come up is 2.
    /// </summary>
    [Content]
    private int randomIntMin;

    /// <summary>Never drawn itself.</summary>
    [Content]
    private int randomIntMax;

    /// <summary>
    /// A clip picks a group by its position here, so reordering the groups changes what existing
    /// clips play.
    /// </summary>
    [Content]
    private FilenameArray[] randomPlaySEFilenames = [];

    /// <summary>
    /// Indexed separately from the sound effects: the same number in OnPlayRandomVoice picks from
    /// this list.
    /// </summary>
    [Content]
    private FilenameArray[] randomPlayVoiceFilenames = [];

    [Content]
    public Signal onEvent1 = new();

    [Content]
    public Signal onEvent2 = new();

    [Content]
    public Signal onEvent3 = new();

    [Content]
    public Signal onEvent4 = new();

    /// <summary>
    /// OnEventArray raises these by position, so the order is part of what the clips rely on.
    /// </summary>
    [Content]
    private Signal[] eventArray = [];

    /// <summary>
    /// Looked up at the first random draw and then kept; no other method here needs it.
    /// </summary>
    private Animator animator => field ??= Require<Animator>();

    /// <summary>A listener's index out of range is raised again with the object's path.</summary>
    public void OnEvent1()
    {
        try
        {
            onEvent1.Raise();
        }
        catch (IndexOutOfRangeException exception)
        {
            // The caught exception goes into the message as text, stack trace included, and is not
            // set as the inner exception.
            throw new InvalidOperationException($"{SceneObject.Path} {exception}");
        }
    }

    public void OnEvent2() => onEvent2.Raise();

    public void OnEvent3() => onEvent3.Raise();

    public void OnEvent4() => onEvent4.Raise();

    /// <summary>
    /// Unlike the random sounds, an index past the end is not ignored here but throws.
    /// </summary>
    public void OnEventArray(int index) => eventArray[index].Raise();

    /// <summary>Draws a new value for the animator's parameter "RandomInt".</summary>
    public void OnRandomInt() =>
        animator.SetInt(randomIntHash, RandomGenerator.Global.Range(randomIntMin, randomIntMax));

    public void OnPlaySE(string filename) => SoundManager.Instance.PlaySE(filename);

    /// <summary>
    /// Takes the whole cue because it needs two of its values, the file name from Text and the
    /// limit from Int.
    /// </summary>
    public void OnPlaySEMaxCount(AnimationEvent cue) =>
        SoundManager.Instance.PlaySE(cue.Text, maxCount: cue.Int);

    public void OnPlaySEVolume(AnimationEvent cue) =>
        SoundManager.Instance.PlaySE(cue.Text, volume: cue.Float);

    /// <summary>Plays one sound of that group; past the last group, nothing.</summary>
    public void OnPlayRandomSE(int index)
    {
        // With two groups, 0 and 1 play a sound and 2 does nothing.
        if (index < randomPlaySEFilenames.Length)
            OnPlaySE(randomPlaySEFilenames[index].GetRandom());
    }

    public void OnPlayVoice(string filename) => SoundManager.Instance.PlayVoice(filename);

    public void OnPlayVoiceMaxCount(AnimationEvent cue) =>
        SoundManager.Instance.PlayVoice(cue.Text, maxCount: cue.Int);

    public void OnPlayVoiceVolume(AnimationEvent cue) =>
        SoundManager.Instance.PlayVoice(cue.Text, volume: cue.Float);

    /// <inheritdoc cref="OnPlayRandomSE"/>
    public void OnPlayRandomVoice(int index)
    {
        if (index < randomPlayVoiceFilenames.Length)
            OnPlayVoice(randomPlayVoiceFilenames[index].GetRandom());
    }

    public void OnPlayVibrationOnce() => VibrationManager.Instance.PlayVibrationOnce();

    public void OnPlayVibrationOnceStrong() => VibrationManager.Instance.PlayVibrationOnceStrong();

    public void OnPlayVibrationOnceWeak() => VibrationManager.Instance.PlayVibrationOnceWeak();

    public void OnPlayVibrationDoubleStrong() => VibrationManager.Instance.PlayVibrationDoubleStrong();

    public void OnPlayVibrationDoubleWeak() => VibrationManager.Instance.PlayVibrationDoubleWeak();

    public void OnPlayVibrationTriple() => VibrationManager.Instance.PlayVibrationTriple();

    public void DestroyObject() => SceneObject.Destroy();

    /// <summary>
    /// This deactivates the whole object, its animator included, so something else has to activate
    /// it again.
    /// </summary>
    public void DisableObject() => SceneObject.SetActive(false);

    /// <summary>A group of sounds to choose from.</summary>
    public class FilenameArray
    {
        /// <summary>
        /// Whether these names are played as effects or as voices depends on which of the two lists
        /// holds the group.
        /// </summary>
        [Content]
        public string[] stringArray = [];

        public string GetRandom() => stringArray.RandomChoose();
    }
}
