namespace Chalkline.Engine;

/// <summary>What a clip of a timeline does while the timeline plays.</summary>
public abstract class ClipBehaviour
{
    /// <summary>The component that the clip's track is bound to, if any.</summary>
    public Component? Binding { get; internal set; }

    public virtual void OnTimelineStart() { }

    public virtual void OnTimelineStop() { }

    /// <summary>The timeline has reached the clip.</summary>
    public virtual void OnClipPlay() { }

    /// <summary>The timeline has left the clip, or stopped within it.</summary>
    public virtual void OnClipPause() { }

    /// <summary>In every frame within the clip, with the seconds since its start.</summary>
    public virtual void OnClipFrame(float clipTime) { }
}

/// <summary>The settings of one kind of timeline clip.</summary>
public abstract class ClipAsset : Asset
{
    /// <summary>Makes the behaviour for one play of the timeline on <paramref name="owner"/>.</summary>
    public abstract ClipBehaviour CreateBehaviour(SceneObject owner);
}

public sealed class TimelineClip
{
    [Content]
    public float Start { get; init; }

    [Content]
    public float Duration { get; init; } = 1;

    [Content(Required = true)]
    public ClipAsset Asset { get; init; } = null!;
}

public sealed class TimelineTrack
{
    [Content]
    public string Name { get; init; } = "";

    [Content]
    public TimelineClip[] Clips { get; init; } = [];
}

/// <summary>Clips laid out in time on named tracks. A <see cref="TimelinePlayer"/> plays it.</summary>
public sealed class Timeline : Asset
{
    [Content]
    public TimelineTrack[] Tracks { get; init; } = [];

    /// <summary>Up to the end of the last clip, in seconds.</summary>
    public float Duration =>
        Tracks
            .SelectMany(track => track.Clips)
            .Select(clip => clip.Start + clip.Duration)
            .DefaultIfEmpty()
            .Max();
}
