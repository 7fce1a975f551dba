/*
 * Plays one state machine for an animator and writes the resulting pose to the animated
 * properties. Each Update may start a transition, then moves time on, writes the pose and raises
 * the clip's events, with the states' behaviours told in between. During a fade two playheads run,
 * and FinishFade makes the second the current one. Properties, poses and each state's tracks share
 * one index, which the constructor sets up.
 */
namespace Chalkline.Engine;

/// <summary>Runs one layer of an animator: its current state, and the one that it is fading to.</summary>
internal sealed class LayerPlayer
{
    // Lets a state of one second be over after sixty frames of a sixtieth, whatever the rounding of their sum.
    private const float Tolerance = 1e-5f;

    private readonly Animator _animator;
    private readonly int _index;
    private readonly AnimatedProperty[] _properties;
    private readonly Vector4[] _pose;

    // A fade that interrupts another starts from the pose that the other had reached.
    private readonly Vector4[] _frozenPose;
    /// <summary>
    /// While set, the blend starts from the frozen pose, and the current state is no longer sampled
    /// although its time goes on.
    /// </summary>
    private bool _fadesFromFrozenPose;

    private Playhead _current;
    private Playhead? _next;
    private float _fadeElapsed;
    private float _fadeDuration;
    private bool _hasEntered;

    public LayerPlayer(Animator animator, AnimationLayer layer, int index)
    {
        _animator = animator;
        _index = index;
        // One track for each address that any state animates; their order fixes the index of every
        // property.
        var tracks = layer
            .States.Values.SelectMany(state => state.Clip?.Tracks ?? [])
            .DistinctBy(Address)
            .ToArray();
        _properties = Array.ConvertAll(tracks, track => AnimatedProperty.Bind(animator.Transform, track));
        _pose = Array.ConvertAll(_properties, property => property.RestValue);
        _frozenPose = new Vector4[_pose.Length];
        // Each state's tracks are put in that order, with null where it has none. If one state
        // animates only position and the next only rotation, they get [position, null] and [null,
        // rotation], and a null shows the rest value.
        States =
        [
            .. layer.States.Values.Select(state => new BoundState(
                state,
                Array.ConvertAll(
                    tracks,
                    wanted => state.Clip?.Tracks.FirstOrDefault(track => Address(track) == Address(wanted))
                ),
                Array.ConvertAll(
                    state.Behaviours,
                    behaviour => ObjectCopier.CopyFor(animator.SceneObject, behaviour)
                )
            )),
        ];
        Rewind();

        static string Address(AnimationTrack track) => $"{track.Target}:{track.Property}";
    }

    private delegate void BehaviourCall(
        StateBehaviour behaviour,
        Animator animator,
        AnimatorStateInfo state,
        int layer
    );

    public BoundState[] States { get; }
    public AnimatorStateInfo Current => _current.Info;
    public AnimatorStateInfo? Next => _next?.Info;

    /// <summary>The state whose name or full path has that hash, or null.</summary>
    public BoundState? Find(int hash)
    {
        foreach (var state in States)
        {
            if (state.Answers(hash))
                return state;
        }
        return null;
    }

    /// <summary>
    /// Returns to the first state without telling any behaviour; the next Update enters it afresh.
    /// </summary>
    public void Rewind()
    {
        (_current, _next) = (new Playhead(States[0], 0), null);
        _hasEntered = _fadesFromFrozenPose = false;
        foreach (var property in _properties)
            property.Forget();
    }

    public void FadeTo(BoundState state, float duration, float startTime)
    {
        // The interrupted fade must be finished first, since FinishFade clears the flag that is
        // set here. Its target becomes the current state, while the pose last written, perhaps
        // halfway between two states, is what the new fade starts from.
        if (_next is not null)
        {
            FinishFade();
            _pose.CopyTo(_frozenPose, 0);
            _fadesFromFrozenPose = true;
        }

        (_next, _fadeElapsed, _fadeDuration) = (new Playhead(state, startTime), 0, duration);
        Tell(
            _next.Value,
            static (behaviour, animator, info, layer) => behaviour.OnStateEnter(animator, info, layer)
        );
        // Finishing at once also keeps WritePose from dividing by a duration of zero. The new
        // state's enter comes before the old one's exit.
        if (duration <= 0)
            FinishFade();
    }

    public void Update(float seconds)
    {
        // The flag goes up first because Tell is silent without it. If a fade was begun before
        // this first update, both states are entered now.
        if (!_hasEntered)
        {
            _hasEntered = true;
            TellPlaying(
                static (behaviour, animator, info, layer) => behaviour.OnStateEnter(animator, info, layer)
            );
        }
        // Transitions wait until a fade is over; only a direct call to FadeTo interrupts one. The
        // check comes before time moves, so it sees the time that the last frame showed.
        if (_next is null)
            TakeTransition();

        var (before, after) = Advance(seconds);
        TellPlaying(
            static (behaviour, animator, info, layer) => behaviour.OnStateUpdate(animator, info, layer)
        );
        WritePose();
        TellPlaying(
            static (behaviour, animator, info, layer) => behaviour.OnStateMove(animator, info, layer)
        );
        TellPlaying(static (behaviour, animator, info, layer) => behaviour.OnStateIK(animator, info, layer));
        RaiseEvents(before, after);
    }

    /// <summary>Moves time on, and gives the span that the leading state has played.</summary>
    private (float Before, Playhead After) Advance(float seconds)
    {
        // The state being faded to leads, so the one being left raises no more events. If the fade
        // ends below, that same state has become the current one, and the span still belongs to
        // it.
        var before = (_next ?? _current).Time;
        _current = Advanced(_current, seconds);
        if (_next is { } next)
        {
            _next = Advanced(next, seconds);
            _fadeElapsed += seconds;
            if (_fadeElapsed >= _fadeDuration - Tolerance)
                FinishFade();
        }
        return (before, _next ?? _current);
    }

    private static Playhead Advanced(Playhead playhead, float seconds)
    {
        var state = playhead.Bound.State;
        var time = playhead.Time + seconds * state.Speed;
        // With a length of 1, a time of 0.999995 becomes exactly 1, so that a transition with
        // After at 1 is taken.
        return playhead with { Time = MathF.Abs(time - state.Length) < Tolerance ? state.Length : time };
    }

    private void TakeTransition()
    {
        // The first transition that fits wins, so their order counts. Time is tested before
        // TakeCondition, which would otherwise use up a trigger for a transition that isn't due.
        foreach (var transition in _current.Bound.State.Transitions)
        {
            if (_current.Info.NormalizedTime >= transition.After && _animator.TakeCondition(transition))
            {
                // The controller has checked on loading that the target exists in this layer.
                FadeTo(Find(Animator.Hash(transition.To))!, transition.Duration, 0);
                return;
            }
        }
    }

    private void FinishFade()
    {
        if (_next is not { } next)
            return;

        // The switch is made before the call, so a behaviour that asks for the current state on
        // exit already gets the new one.
        var left = _current;
        (_current, _next, _fadesFromFrozenPose) = (next, null, false);
        Tell(left, static (behaviour, animator, info, layer) => behaviour.OnStateExit(animator, info, layer));
    }

    private void WritePose()
    {
        for (var i = 0; i < _properties.Length; i++)
        {
            var property = _properties[i];
            _pose[i] = _fadesFromFrozenPose ? _frozenPose[i] : _current.Sample(property, i);
            // A fade of 0.25 seconds that has run for 0.1 blends by 0.4. The result stays in the
            // pose, ready to be frozen by an interruption.
            if (_next is { } next)
                _pose[i] = property.Blend(_pose[i], next.Sample(property, i), _fadeElapsed / _fadeDuration);
            property.Write(_pose[i]);
        }
    }

    private void RaiseEvents(float from, Playhead to)
    {
        if (to.Bound.State.Clip is not { Events.Length: > 0 } clip)
            return;

        // Time runs on past the length, so a looping clip is searched round by round. With a
        // length of 1, a step from 0.9 to 1.2 covers rounds 0 and 1, and an event at 0.1 is due at
        // 1.1. A clip that doesn't loop has only round 0, so its events don't come again.
        var lastRound = clip.Loops ? (int)(to.Time / clip.Length) : 0;
        for (var round = clip.Loops ? (int)(from / clip.Length) : 0; round <= lastRound; round++)
        {
            foreach (var due in clip.Events)
            {
                // An event on the very end belongs to the frame that reaches it: a later one may never come.
                var time = round * clip.Length + due.Time;
                // Each span leaves out one of its ends, so an event on the border of two frames is
                // raised once. An event at 0 goes off in the frame that starts there; one at the
                // end, 1, goes off in the step from 0.9 to 1 and not in the next.
                var isPassed =
                    due.Time >= clip.Length ? from < time && time <= to.Time : from <= time && time < to.Time;
                if (
                    isPassed
                    && !NamedCall.Send(_animator.SceneObject, due.Method, [due, due.Text, due.Int, due.Float])
                )
                    Log.Error(
                        $"{_animator.SceneObject.Path}: no script takes the animation event {due.Method}."
                    );
            }
        }
    }

    /// <summary>
    /// During a fade both states' behaviours are told, the one being left first.
    /// </summary>
    private void TellPlaying(BehaviourCall call)
    {
        Tell(_current, call);
        if (_next is { } next)
            Tell(next, call);
    }

    private void Tell(Playhead playhead, BehaviourCall call)
    {
        // What is played before the first update is entered by that update.
        if (!_hasEntered)
            return;

        foreach (var behaviour in playhead.Bound.Behaviours)
            call(behaviour, _animator, playhead.Info, _index);
    }
}
