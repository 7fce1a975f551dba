namespace Chalkline.Engine;

/// <summary>A state as one animator plays it: its tracks in the order of the layer's properties, and its own behaviours.</summary>
internal sealed record BoundState(AnimationState State, AnimationTrack?[] Tracks, StateBehaviour[] Behaviours)
{
    public int FullPathHash { get; } = Animator.Hash(State.FullPath);

    public bool Answers(int nameHash) => nameHash == FullPathHash || nameHash == Animator.Hash(State.Name);
}

/// <summary>A state being played, and the seconds that it has been for.</summary>
internal record struct Playhead(BoundState Bound, float Time)
{
    public readonly AnimatorStateInfo Info =>
        new(
            Bound.State.Name,
            Bound.State.FullPath,
            Bound.FullPathHash,
            Time / Bound.State.Length,
            Bound.State.Length
        );

    public readonly Vector4 Sample(AnimatedProperty property, int index)
    {
        if (Bound.Tracks[index] is not { } track)
            return property.RestValue;

        var clip = Bound.State.Clip!;
        return property.Sample(track, clip.Loops ? Time % clip.Length : MathF.Min(Time, clip.Length));
    }
}
