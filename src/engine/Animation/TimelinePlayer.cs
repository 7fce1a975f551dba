/*
 * Plays timelines by turning their clips into behaviours in Play and moving those behaviours along
 * in UpdateAll. An update adds the frame's time, hands over the bindings, moves the clips and
 * stops the player at the end of the timeline. The clip array doubles as the playing flag, and
 * callbacks may replace or clear it in the middle of a loop.
 */
namespace Chalkline.Engine;

/// <summary>Plays a <see cref="Engine.Timeline"/> once, on scaled time.</summary>
public sealed class TimelinePlayer : Component
{
    private static readonly LiveList<TimelinePlayer> Running = new();

    private readonly Dictionary<TimelineTrack, Component> _bindings = [];
    private PlayingClip[]? _clips;
    private float _duration;

    [Content]
    public Timeline? Timeline { get; set; }

    [Content]
    public bool PlaysOnEnable { get; set; } = true;

    public float Time { get; private set; }
    public bool IsPlaying => _clips is not null;

    public Component? GetBinding(TimelineTrack track) => _bindings.GetValueOrDefault(track);

    public void SetBinding(TimelineTrack track, Component component) => _bindings[track] = component;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        // Ends an earlier play first, so that its behaviours get their pause and stop calls before
        // new ones are made.
        Stop();
        if (Timeline is null)
            return;

        (Time, _duration) = (0, Timeline.Duration);
        _clips =
        [
            .. Timeline.Tracks.SelectMany(track =>
                track.Clips.Select(clip => new PlayingClip(
                    track,
                    clip,
                    clip.Asset.CreateBehaviour(SceneObject)
                ))
            ),
        ];
        foreach (var clip in _clips)
            clip.Behaviour.OnTimelineStart();
    }

    public void Stop()
    {
        var clips = _clips ?? [];
        // Cleared before the callbacks run: a behaviour that calls Stop finds nothing left to
        // stop, and one that calls Play gets a new array that this loop leaves alone.
        _clips = null;
        foreach (var clip in clips)
        {
            clip.Leave();
            clip.Behaviour.OnTimelineStop();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach() => Running.Remove(this);

    internal static void UpdateAll()
    {
        foreach (var player in Running)
            Run(player, static player => player.Update());
    }

    private void Update()
    {
        if (_clips is not { } clips)
            return;

        Time += Clock.DeltaTime;
        foreach (var clip in clips)
        {
            // Looked up in every update, so a binding set during play takes effect at the next
            // one.
            clip.Behaviour.Binding = GetBinding(clip.Track);
            // An earlier clip's callback may have stopped or restarted the player; the rest of the
            // old array must then not move.
            if (_clips == clips)
                clip.MoveTo(Time);
        }
        if (Time >= _duration)
            Stop();
    }

    private sealed record PlayingClip(TimelineTrack Track, TimelineClip Clip, ClipBehaviour Behaviour)
    {
        /// <summary>
        /// Stays set after the clip is left, so that a clip plays only once.
        /// </summary>
        private bool _wasReached;
        private bool _isInside;

        // A clip that one long frame steps over is still played, for that frame.
        public void MoveTo(float time)
        {
            if (!_wasReached && time >= Clip.Start)
            {
                _wasReached = _isInside = true;
                Behaviour.OnClipPlay();
            }
            // False again if OnClipPlay stopped the player. With start 1 and duration 0.5, a frame
            // that lands on 1.6 passes 0.5 here, not 0.6, and then leaves.
            if (_isInside)
                Behaviour.OnClipFrame(MathF.Min(time - Clip.Start, Clip.Duration));
            if (time >= Clip.Start + Clip.Duration)
                Leave();
        }

        public void Leave()
        {
            if (!_isInside)
                return;

            _isInside = false;
            Behaviour.OnClipPause();
        }
    }
}
