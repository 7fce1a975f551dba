/*
 * Starts waits, lerps and timers on a JobHost and compares what their callbacks report with the
 * frames that have run. Report, Tick and Ended write into the one list _reports, with End marking
 * the end callback, so the order of calls is checked along with the values. AssertReports runs the
 * frames, compares and empties the list for the next phase.
 */
namespace Chalkline.Tests;

public sealed class TimedJobTests : IDisposable
{
    /// <summary>Stands among the reports for the end callback.</summary>
    private const float End = -1;

    private readonly TestEngine _engine = new() { FrameTime = 0.25 };
    private readonly JobHost _host = new SceneObject("Host").Add<JobHost>();
    private readonly List<float> _reports = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Counted_waits_end_after_their_frames_or_steps_and_at_once_for_none()
    {
        // Frames last half a fixed step, so one step ends in frame 2, two steps in frame 4, and
        // 2.5 steps' worth of seconds in frame 5. Counts of 0 and -1 end inside the call, in frame
        // 0.
        List<string> ends = [];
        _host.CallWaitForFrame(0, Note("no frame"));
        _host.CallWaitForFixedUpdate(-1, Note("no step"));
        _host.CallWaitForOneFrame(Note("one frame"));
        _host.CallWaitForFrame(3, Note("three frames"));
        _host.CallWaitForOneFixedUpdate(Note("one step"));
        _host.CallWaitForFixedUpdate(2, Note("two steps"));
        _host.CallWaitForSeconds(2.5f * Clock.StepTime, Note("seconds"));

        _engine.RunFrames(8, TestEngine.Step / 2);

        Assert.Equal(
            [
                "no frame 0",
                "no step 0",
                "one frame 1",
                "one step 2",
                "three frames 3",
                "two steps 4",
                "seconds 5",
            ],
            ends
        );

        // The frame is read when the callback runs, not when Note makes it.
        Action Note(string name) => () => ends.Add($"{name} {Clock.Frame}");
    }

    [Fact]
    public void The_scaled_wait_reports_past_its_span_and_the_real_one_stops_at_it()
    {
        // The first 0 is reported by the call itself. The third frame then reaches 0.75, which the
        // scaled wait reports as it is and the real one cuts to 0.6.
        _host.CallWaitForSeconds(0.6f, Report, Ended);
        AssertReports(frames: 4, 0, 0.25f, 0.5f, 0.75f, End);

        Clock.TimeScale = 0;
        _host.CallWaitForRealTimeSeconds(0.6f, Report, Ended);
        AssertReports(frames: 4, 0, 0.25f, 0.5f, 0.6f, End);
    }

    [Theory]
    [InlineData("scaled", 0.5f, new[] { 0, 0.2f, 0.4f, 0.6f, 0.8f })]
    [InlineData("scaled", 0, new[] { 0f, 0, 0, 0, 0 })]
    [InlineData("real", 0, new[] { 0, 0.4f, 0.8f, 1, End })]
    [InlineData("steps", 0.5f, new[] { 0, 0.4f, 0.8f })]
    [InlineData("real steps", 0.5f, new[] { 0, 0.8f, 1, End })]
    public void Progress_follows_its_own_clock_and_ends_on_exactly_one(
        string clock,
        float timeScale,
        float[] expected
    )
    {
        // A frame lasts one step, and the duration is 2.5 steps. At half speed a frame adds 0.5 /
        // 2.5 = 0.2 of scaled progress, but 1 / 2.5 = 0.4 of real progress. Fixed steps then come
        // only every second frame: each adds 0.4 in scaled time and 0.8 in real time, so the real
        // one is cut to 1 at its second step.
        const float Duration = 2.5f * Clock.StepTime;
        (Clock.TimeScale, _engine.FrameTime) = (timeScale, TestEngine.Step);

        _ = clock switch
        {
            "scaled" => _host.CallLerp(Duration, Report, Ended),
            "real" => _host.CallLerpRealtime(Duration, Report, Ended),
            "steps" => _host.CallFixedLerp(Duration, Report, Ended),
            _ => _host.CallFixedLerpRealTime(Duration, Report, Ended),
        };

        AssertReports(frames: 4, expected);
    }

    [Fact]
    public void Smooth_progress_does_not_jump_with_one_long_frame()
    {
        _engine.RunFrames(5, 0.01);
        _host.CallLerpSmooth(1, Report);

        // Unsmoothed progress would be about 0.9 after this frame; the upper bound allows half of
        // that, and the lower one demands some movement.
        _engine.RunFrame(0.9);

        Assert.InRange(_reports[^1], 0.01f, 0.45f);
    }

    [Fact]
    public void A_duration_or_interval_of_zero_stalls_nothing()
    {
        Clock.TimeScale = 0;
        _host.CallLerp(0, Report, Ended);
        AssertReports(frames: 1, 0, 1, End);

        Clock.TimeScale = 1;
        _host.CallTimer(0.5f, 0, Tick, Ended);
        _host.CallTimerRealtime(0.5f, 0, Tick, Ended);
        // Both timers write into the same list, so it holds one tick and two ends.
        AssertReports(frames: 2, 1, End, End);
    }

    [Fact]
    public void The_timer_counts_from_two_and_catches_up_where_the_real_one_skips()
    {
        _host.CallTimer(1, 0.25f, Tick, Ended);
        AssertReports(frames: 5, 2, 3, 4, 5, End);

        _engine.FrameTime = 0.6;
        _host.CallTimer(0.5f, firstTime: 0.25f, 0.25f, Tick);
        AssertReports(frames: 2, 2, 3, 4);

        // The numbers fit one plus the whole intervals passed: 0.6 seconds hold two intervals of
        // 0.25, so 3 follows 1 and 2 is left out, and the full second holds four, which gives 5.
        _host.CallTimerRealtime(1, 0.25f, Tick, Ended);
        AssertReports(frames: 3, 1, 3, 5, End);
    }

    [Fact]
    public void A_job_ends_silently_when_stopped_or_deactivated_but_outlives_disabling()
    {
        var stopped = _host.CallLerp(1, Report, Ended);
        _host.SafeStopCoroutine(stopped);
        _host.SafeStopCoroutine(stopped);
        _host.SafeStopCoroutine(null);
        // The 0 was reported before the stop. Stopping again, or stopping null, must be harmless,
        // and no End follows.
        AssertReports(frames: 5, 0);

        _host.CallLerp(1, Report, Ended);
        _host.IsEnabled = false;
        AssertReports(frames: 1, 0, 0.25f);

        _host.SceneObject.SetActive(false);
        _host.SceneObject.SetActive(true);
        // Activating the object again doesn't resume the job that deactivating it ended.
        AssertReports(frames: 5);
    }

    /// <summary>
    /// Rounding lets sums of float frame times equal the literals in the tests.
    /// </summary>
    private void Report(float value) => _reports.Add(MathF.Round(value, 4));

    private void Tick(int number) => Report(number);

    private void Ended() => Report(End);

    /// <summary>
    /// Reports made since the last call count too, including those made before any frame ran.
    /// </summary>
    private void AssertReports(int frames, params float[] expected)
    {
        _engine.RunFrames(frames);
        Assert.Equal(expected, _reports);
        _reports.Clear();
    }

    private sealed class JobHost : Script;
}
