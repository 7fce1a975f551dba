namespace Chalkline.Engine;

/// <summary>
/// A moment of a clip at which a method is called on the scripts of the animator's object. The method takes
/// nothing, one of the three values, or the whole event.
/// </summary>
public sealed class AnimationEvent
{
    [Content]
    public float Time { get; init; }

    [Content(Required = true)]
    public string Method { get; init; } = "";

    [Content]
    public string Text { get; init; } = "";

    [Content]
    public int Int { get; init; }

    [Content]
    public float Float { get; init; }
}

/// <summary>Keyframed properties and events over a span of time.</summary>
public sealed class AnimationClip : Asset
{
    private const float ShortestLength = 1e-3f;

    /// <summary>In seconds; where content leaves it out, up to the last key.</summary>
    [Content]
    public float Length { get; private set; }

    [Content]
    public bool Loops { get; private set; }

    [Content]
    public AnimationTrack[] Tracks { get; private set; } = [];

    [Content]
    public AnimationEvent[] Events { get; private set; } = [];

    /// <summary>A clip whose tracks serve for the properties that this one has none for.</summary>
    [Content]
    private AnimationClip? BasedOn { get; set; }

    protected override void OnLoaded()
    {
        foreach (var track in Tracks)
            track.Prepare(Loops);
        Tracks = [.. Tracks.UnionBy(BasedOn?.Tracks ?? [], track => (track.Target, track.Property))];
        if (Length <= 0)
            Length = Tracks.Select(track => track.Duration).Append(ShortestLength).Max();
    }
}
