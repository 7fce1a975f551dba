/*
 * Runs a SimpleTimer on a TestEngine with frames of 0.25 seconds and checks its elapsed time,
 * ratios and completions after a set number of frames. The tests start runs on the shared _timer,
 * and Complete counts the ends in _completions. xUnit makes a new instance for each test, so that
 * count starts at zero.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class SimpleTimerTests : IDisposable
{
    private readonly TestEngine _engine = new() { FrameTime = 0.25 };
    private readonly Component _owner = new SceneObject("Owner").Add<GroupAlpha>();
    private readonly SimpleTimer _timer;
    private int _completions;

    public SimpleTimerTests() => _timer = new SimpleTimer(_owner);

    public void Dispose()
    {
        _timer.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void A_run_stops_exactly_at_its_end_and_completes_once_in_the_frame_after()
    {
        // Each frame adds 3 * 0.25 = 0.75, so the third would reach 2.25 and is cut to 2; the
        // completion follows in the fourth.
        List<(float, float)> updates = [];
        _timer.TimeScale = 3;
        _timer.StartTimer(2, timer => updates.Add((timer.ElapsedTime, timer.RemainingTimeRatio)), Complete);

        _engine.RunFrames(3);
        Assert.Equal((true, 0), (_timer.IsComplete, _completions));

        _engine.RunFrames(3);
        Assert.Equal(1, _completions);
        Assert.Equal([(0.75f, 0.625f), (1.5f, 0.25f), (2, 0)], updates);
    }

    [Fact]
    public void Only_an_unscaled_run_goes_on_while_time_stands_still()
    {
        using var unscaled = new SimpleTimer(_owner);
        Clock.TimeScale = 0;
        _timer.StartTimer();
        unscaled.StartTimerUnscaled();

        _engine.RunFrames(8);

        Assert.Equal((0, 2), (_timer.ElapsedTime, unscaled.ElapsedTime));
        // Started without a duration, the run has no end to reach, so its remaining time and ratio
        // stay 0 after 2 seconds.
        Assert.Equal((false, 0, 0), (unscaled.IsComplete, unscaled.RemainingTime, unscaled.ElapsedTimeRatio));
    }

    [Fact]
    public void A_run_that_is_replaced_or_cleared_never_completes_and_an_empty_one_does_at_once()
    {
        _timer.StartTimer(0.5f, Complete);
        _timer.StartTimer(0.5f, Complete);
        _timer.ClearTimer();
        // A duration of 0 completes inside the call, before any frame runs.
        _timer.StartTimer(0, Complete);
        Assert.Equal(1, _completions);

        _engine.RunFrames(5);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void A_completion_can_start_the_next_run_which_ends_with_the_object_and_not_the_component()
    {
        _timer.StartTimer(0.25f, () => _timer.StartTimer(1, Complete));
        _owner.Destroy();
        // Frame one reaches 0.25, frame two completes and starts the second run, and frames three
        // and four bring that to 0.5, where destroying the object leaves it.
        _engine.RunFrames(4);

        _owner.SceneObject.Destroy();
        _engine.RunFrames(5);

        Assert.Equal((0.5f, 0), (_timer.ElapsedTimeRatio, _completions));
    }

    private void Complete() => _completions++;
}
