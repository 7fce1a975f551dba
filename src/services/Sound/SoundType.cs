/// <summary>The kinds of sound, each with a volume and a switch. Any other value counts as <see cref="SE"/>.</summary>
public enum SoundType
{
    /// <summary>Music.</summary>
    BGM = 0,

    /// <summary>Sound effects, looping or not.</summary>
    SE = 1,
    Voice = 2,
}
