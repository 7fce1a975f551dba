/*
 * Times routines, awaited tasks and streams by the frame number at which they go on. Noting adds
 * Clock.Frame to the shared _frames list, which the routines of a test fill together, so the list
 * shows how they interleave as well. Routines take their first step inside StartRoutine, before a
 * frame has run, hence the leading 0 in the expected lists.
 */
using System.Reactive;

namespace Chalkline.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<long> _frames = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_routine_steps_at_once_and_then_after_frames_scaled_seconds_and_other_routines()
    {
        var host = Probe.Named("Host");
        Clock.TimeScale = 0.5f;

        var first = host.StartRoutine(Noting(Wait.NextFrame, Wait.Seconds(1), Wait.Seconds(0)));
        host.StartRoutine(Noting(Wait.For(first), Wait.NextFrame));
        _engine.RunFor(3);

        // At half speed one scaled second takes 120 frames, from 1 to 121. Seconds(0) still waits
        // a frame, to 122, and the second routine goes on in the very frame in which the first
        // ends, then notes 123.
        Assert.Equal([0, 0, 1, 121, 122, 122, 123], _frames);
        Assert.False(first.IsRunning);
    }

    [Fact]
    public void A_routine_sees_every_physics_step_of_a_long_frame()
    {
        Probe.Named("Host").StartRoutine(Noting([.. Enumerable.Repeat(Wait.PhysicsStep, 4)]));

        _engine.RunFrames(2, 3 * TestEngine.Step);

        // Frame 1 holds three steps and wakes the routine at each; the fourth wait ends with the
        // first step of frame 2.
        Assert.Equal([0, 1, 1, 1, 2], _frames);
    }

    [Theory]
    [InlineData("stop", true)]
    [InlineData("destroy", true)]
    [InlineData("blink", true)]
    [InlineData("disable", false)]
    public void A_routine_ends_with_its_object_and_runs_its_finally_block(string interruption, bool ends)
    {
        var (host, steps, hasEnded) = (Probe.Named("Host"), 0, false);
        IEnumerator<Wait> Count()
        {
            try
            {
                for (; ; steps++)
                    yield return Wait.NextFrame;
            }
            finally
            {
                hasEnded = true;
            }
        }
        // The routine halts at its first yield here with steps still 0; the count grows only when
        // a frame resumes it.
        var routine = host.StartRoutine(Count());

        if (interruption == "stop")
            routine.Stop();
        if (interruption == "destroy")
            host.SceneObject.Destroy();
        host.IsEnabled = interruption != "disable";
        // Turning the object off ends the routine, and turning it on again doesn't bring it back,
        // whereas disabling only the script lets it run on.
        host.SceneObject.SetActive(interruption != "blink");
        host.SceneObject.SetActive(true);
        _engine.RunFrame();

        Assert.Equal((ends ? 0 : 1, ends, !ends), (steps, hasEnded, routine.IsRunning));
    }

    [Fact]
    public void Awaits_go_on_in_their_frame_and_never_once_the_object_is_destroyed()
    {
        var host = Probe.Named("Host");
        async Task Work()
        {
            await host.NextFrame();
            _frames.Add(Clock.Frame);
            await host.Delay(0.5f);
            _frames.Add(Clock.Frame);
            host.SceneObject.Destroy();
            await host.NextFrame();
            _frames.Add(Clock.Frame);
        }

        Work().Forget();
        _engine.RunFor(1);

        // Half a second is 30 frames, from 1 to 31. The await after Destroy doesn't return, so
        // there is no third number.
        Assert.Equal([1, 31], _frames);
    }

    [Fact]
    public void A_stream_gives_each_frame_until_it_is_disposed_or_its_object_is_destroyed()
    {
        var (host, late) = (Probe.Named("Host"), new List<long>());
        host.EveryFrame().Subscribe(Observer.Create<long>(_frames.Add));
        var subscription = host.EveryLateFrame().Subscribe(Observer.Create<long>(late.Add));

        _engine.RunFrame();
        subscription.Dispose();
        host.SceneObject.SetActive(false);
        _engine.RunFrame();
        host.SceneObject.Destroy();
        _engine.RunFrame();

        // The inactive object still gets frame 2; its destruction is what ends the stream.
        Assert.Equal([1, 2], _frames);
        Assert.Equal([1], late);
    }

    [Fact]
    public void Work_that_fails_is_logged_once_and_the_rest_goes_on()
    {
        var host = Probe.Named("Host");
        IEnumerator<Wait> FailInRoutine()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine");
        }
        async Task FailInTask()
        {
            await host.NextFrame();
            throw new InvalidOperationException("task");
        }
        host.StartRoutine(FailInRoutine());
        FailInTask().Forget();
        Tween
            .Float(() => 0, _ => throw new InvalidOperationException("tween"), 1, 1)
            .LinkTo(host.SceneObject);
        host.StartRoutine(Noting(Wait.NextFrame));

        _engine.RunFrames(3);

        // The tween's setter would throw in each of the three frames, so a single entry shows that
        // it is dropped after failing. Only the last word of an error's first line is compared.
        Assert.Equal(
            ["routine", "task", "tween"],
            _engine.TakeErrors().Select(error => error.Split('\n')[0].Split(' ')[^1].Trim())
        );
        Assert.Equal([0, 1], _frames);
    }

    private IEnumerator<Wait> Noting(params Wait[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
