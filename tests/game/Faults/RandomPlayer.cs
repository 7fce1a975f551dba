/*
 * Plays the game with random input, drawn from one seeded generator so that a failure can be
 * repeated. Play picks moves from a weighted list and runs zero to three frames after each, until
 * the wanted number of frames has passed. The moves send their events through Post, which
 * remembers the pointer's position for the next lift or stride, and pass time through RunFrames,
 * which keeps the count in Frames. Adding, removing or reordering a random draw changes everything
 * that follows it for the same seed.
 */
using Project.Game.Draw;
using Project.Game.Unit;

namespace Chalkline.Tests;

/// <summary>Does what a toddler would, the same way for the same seed. It aims at things often enough to hit them.</summary>
internal sealed class RandomPlayer(TestGame game, int seed)
{
    /// <summary>
    /// 1/60 stands twice, so it is picked half of the time and the others a quarter each.
    /// </summary>
    private static readonly double[] FrameTimes = [1.0 / 144, 1.0 / 60, 1.0 / 60, 1.0 / 30];

    private readonly Random _random = new(seed);
    private Vector2 _pointer;

    public int Frames { get; private set; }

    private Vector2 Window => new(game.Host.Width, game.Host.Height);

    /// <summary>
    /// Hidden markers are included, so a press can also aim at a runner whose marker is hidden
    /// during a stroke.
    /// </summary>
    private Vector2[] Markers =>
        [
            .. game
                .Scene.Stage.SceneObject.GetAllInChildren<DrawStartPoint>(includeInactive: true)
                .Select(marker => game.ToScreen(marker.Transform.Position)),
        ];

    private static Vector2[] Controls =>
        [.. Scenes.AllObjects().SelectMany(found => found.GetAll<Selectable>()).Select(TestEngine.CenterOf)];

    public void Play(int frames)
    {
        // Repeats are weights: of 13 entries, Tap and Scribble have three each, and every other
        // move has one.
        Action[] moves =
        [
            Tap,
            Tap,
            Tap,
            Scribble,
            Scribble,
            Scribble,
            Charge,
            Lift,
            Escape,
            Pause,
            Resize,
            Stall,
            Watch,
        ];
        // A move is never cut short, so the count may run past the end. A move that runs no frames
        // doesn't bring the end nearer.
        for (var end = Frames + frames; Frames < end; )
        {
            Pick(moves)();

            // Some moves follow each other within one frame.
            RunFrames(_random.Next(4));
            if (Application.IsQuitting)
                game.Relaunch();
        }
        // Scribble may leave the pointer down, and the caller's own strokes need it lifted.
        Lift();
    }

    private void Tap()
    {
        Post(HostEventKind.PointerDown, Target());
        RunFrames(_random.Next(3));
        Lift();
    }

    /// <summary>Wanders up the pitch, now and then out of the window, and may leave the pointer held.</summary>
    private void Scribble()
    {
        Post(HostEventKind.PointerDown, Target());
        for (var moves = _random.Next(25); moves > 0; moves--)
        {
            RunFrames(_random.Next(3));
            // Across, the stride is up to a tenth of the width either way. Along the height it
            // runs from -6% to +14%, about +4% on average, which makes the scribble drift upwards.
            var stride = Window * (Anywhere() - new Vector2(0.5f, 0.3f)) / 5;
            // One move in 40 leaps to a point between -2 and 3 window sizes on each axis, so
            // mostly outside.
            Post(
                HostEventKind.PointerMove,
                OneIn(40) ? Window * (Anywhere() * 5 - new Vector2(2)) : _pointer + stride
            );
        }
        if (!OneIn(4))
            Lift();
    }

    /// <summary>Sends a runner at another and on to the goal, since scribbles seldom lead to a tackle or a win.</summary>
    private void Charge()
    {
        var other = Pick(game.Scene.Stage.SceneObject.GetAllInChildren<UnitBase>());
        // Worked out before any frame runs, so the line leads to where the other unit stood and
        // may miss it if it moves.
        Vector2[] route = [game.ToScreen(other.Position), game.ToScreen(game.GoalLine)];

        Post(HostEventKind.PointerDown, Pick(Markers));
        foreach (var point in route)
        {
            Post(HostEventKind.PointerMove, point);
            RunFrames(3);
        }
        Lift();
        RunFrames(_random.Next(240));
    }

    private void Lift() => Post(HostEventKind.PointerUp, _pointer);

    private void Escape() => Post(HostEventKind.Back, _pointer);

    private void Pause()
    {
        Post(HostEventKind.Pause, _pointer);
        RunFrames(_random.Next(3));
        // Half of the pauses lose the pointer while the game is halted, the other half keep it as
        // it was.
        if (OneIn(2))
            Lift();
        RunFrames(_random.Next(3));
        Post(HostEventKind.Resume, _pointer);
    }

    private void Resize()
    {
        // Keeps the shape at 9 to 16, from 180 x 320 up to 1071 x 1904.
        var unit = _random.Next(20, 120);
        (game.Host.Width, game.Host.Height) = (9 * unit, 16 * unit);
    }

    private void Stall() => RunFrames(1, seconds: _random.NextDouble() * 3);

    private void Watch() => RunFrames(_random.Next(120));

    /// <summary>A marker, a control that is showing, or any point.</summary>
    private Vector2 Target() => OneIn(4) ? Window * Anywhere() : Pick(OneIn(2) ? Markers : Controls);

    /// <summary>
    /// Needs at least one choice; an empty array makes the index fail.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];

    private Vector2 Anywhere() => new(_random.NextSingle(), _random.NextSingle());

    private bool OneIn(int times) => _random.Next(times) == 0;

    private void Post(HostEventKind kind, Vector2 position) =>
        game.Host.Post(new HostEvent(kind, _pointer = position));

    /// <summary>
    /// One frame time is drawn for the whole batch, even when the count is zero. No draw is made
    /// when the caller gives the seconds.
    /// </summary>
    private void RunFrames(int count, double? seconds = null)
    {
        game.RunFrames(count, seconds ?? Pick(FrameTimes));
        Frames += count;
    }
}
