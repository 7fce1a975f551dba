/*
 * Checks how TimeValidator compares the device's clock with a time server and hands the result to
 * callbacks. Both server settings name the same loopback server, which answers only when a test
 * calls Answer. Callbacks that arrive during a check wait for its result, and later ones get the
 * kept result at once.
 */
using static TimeValidationResult;

namespace Chalkline.Tests;

public sealed class TimeValidatorTests : IDisposable
{
    private readonly LoopbackTimeServer _server = new();
    private readonly TestEngine _engine = new(engine => engine.Host.IsNetworkReachable = true);
    private readonly List<TimeValidationResult> _results = [];
    private readonly TimeValidator _validator;

    public TimeValidatorTests()
    {
        _engine.Settings["TimeServer"] = _engine.Settings["FallbackTimeServer"] = _server.Address;
        _validator = new SceneObject("Validator").Add<TimeValidator>();
    }

    public void Dispose()
    {
        using (_server)
            _engine.Dispose();
    }

    /// <summary>
    /// The limit of 300 seconds is itself allowed, in both directions.
    /// </summary>
    [Theory]
    [InlineData(300, Success)]
    [InlineData(-300, Success)]
    [InlineData(301, HardwareTimeShiftLater)]
    [InlineData(-301, HardwareTimeShiftFaster)]
    public void The_clock_may_be_five_minutes_off(int secondsAhead, TimeValidationResult expected)
    {
        Assert.NotNull(_validator.TimeValidation(_results.Add));

        Answer(secondsAhead);
        _engine.RunFor(5);

        // Null means that nothing is left to wait for: the callback has already run, without a new
        // request.
        Assert.Null(_validator.TimeValidation(_results.Add));
        Assert.Equal([expected, expected], _results);
        Assert.False(_server.HasRequest);
    }

    [Fact]
    public void Three_ever_longer_attempts_pass_before_it_gives_up()
    {
        _validator.TimeValidation(_results.Add);

        // The server stays silent, so only giving up can end this.
        _engine.RunUntil(() => _results.Count > 0, seconds: 200);

        Assert.Equal([TimeOut], _results);
        Assert.InRange(_engine.Host.Seconds, 186, 186.5);
    }

    [Fact]
    public void Requests_can_be_withdrawn_and_added_even_during_the_dispatch()
    {
        var calls = new List<string>();
        TimeValidateCoroutine? later = null;
        Action<TimeValidationResult> twice = _ => calls.Add("queued twice");
        // The same delegate is queued twice, and stopping this handle twice must remove one entry,
        // not both.
        var withdrawn = _validator.TimeValidation(twice);
        // Runs first in the dispatch. It withdraws a callback that is still to come and adds one
        // that runs at once, as the result is known, hence "added" before "queued twice".
        _validator.TimeValidation(_ =>
        {
            later.StopCoroutine();
            _validator.TimeValidation(_ => calls.Add("added"));
        });
        later = _validator.TimeValidation(_ => calls.Add("withdrawn"));
        _validator.TimeValidation(twice);
        withdrawn.StopCoroutine();
        withdrawn.StopCoroutine();

        Answer(secondsAhead: 0);

        Assert.Equal(["added", "queued twice"], calls);
    }

    [Fact]
    public void Each_resume_checks_again_and_without_a_network_says_so_at_once()
    {
        // Nobody has asked yet: the validator sends its first request by itself.
        Answer(secondsAhead: 0);

        AskDuringPause();
        // The earlier success must not be reported; the callback waits for the check that the
        // resume began.
        Assert.Empty(_results);
        Answer(secondsAhead: 3600);

        _engine.Host.IsNetworkReachable = false;
        AskDuringPause();

        Assert.Equal([HardwareTimeShiftLater, OffLine], _results);
        Assert.False(_server.HasRequest);
    }

    private void Answer(int secondsAhead)
    {
        _server.Answer(Clock.UtcNow.AddSeconds(-secondsAhead));
        // A frame of no length delivers the answer without moving the clock, which keeps the
        // offset exact at the limit.
        _engine.RunFrame(0);
    }

    private void AskDuringPause()
    {
        _engine.Send(HostEventKind.Pause);
        _validator.TimeValidation(_results.Add);
        _engine.Send(HostEventKind.Resume);
    }
}
