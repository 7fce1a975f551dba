/*
 * Checks NtpRequest against two loopback servers, set as the main and the fallback time server. A
 * test asks, plays the server by hand and runs frames of chosen length, because outcomes reach the
 * callbacks only while frames run. Each server has one second of frame time, after which the next
 * is asked or the failure is reported.
 */
using System.Globalization;
using static Chalkline.Tests.LoopbackTimeServer;

namespace Chalkline.Tests;

public sealed class NtpRequestTests : IDisposable
{
    /// <summary>
    /// NTP counts seconds from 1900-01-01, and 47,482 days of 86,400 seconds lead from there to
    /// 2030-01-01.
    /// </summary>
    private const uint NewYear2030 = 4102444800;

    private readonly LoopbackTimeServer _first = new();
    private readonly LoopbackTimeServer _second = new();
    private readonly TestEngine _engine = new();
    private readonly List<string> _outcomes = [];
    private readonly Script _runner;
    private NtpRequest? _request;

    public NtpRequestTests()
    {
        _engine.Settings["TimeServer"] = _first.Address;
        _engine.Settings["FallbackTimeServer"] = _second.Address;
        // The query's routine runs on this script, and one test destroys it to break the query
        // off.
        _runner = new SceneObject("Runner").Add<LookAtTarget>();
    }

    /// <summary>
    /// In order: one byte short of 48, a client's mode instead of a server's, a clock marked as
    /// unsynchronised, stratum 0, and a zero timestamp.
    /// </summary>
    public static TheoryData<byte[]> Rubbish =>
        [
            Reply(NewYear2030)[..47],
            Reply(NewYear2030, flags: 0x1B),
            Reply(NewYear2030, flags: 0xDC),
            Reply(NewYear2030, stratum: 0),
            Reply(0),
        ];

    public void Dispose()
    {
        // The engine ends first, then the request and the servers are disposed of, even if an
        // earlier step raises; using accepts a null request.
        using (_first)
        using (_second)
        using (_request)
            _engine.Dispose();
    }

    /// <summary>
    /// The fraction counts in 1/2^32 s, so 0x80000000 is half a second, and the largest one is cut
    /// to .999. The seconds run over in 2036, so 1 means 2^32 + 1 seconds after 1900.
    /// </summary>
    [Theory]
    [InlineData(NewYear2030, 0x8000_0000, "2030-01-01T00:00:00.5000000")]
    [InlineData(uint.MaxValue, uint.MaxValue, "2036-02-07T06:28:15.9990000")]
    [InlineData(1, 0, "2036-02-07T06:28:17.0000000")]
    public void An_answer_arrives_with_the_next_frame(uint seconds, uint fraction, string expected)
    {
        var query = Ask()!;
        Assert.Equal([0x1B, .. new byte[47]], _first.TakeRequest());
        _first.Send(Reply(seconds, fraction));
        // While a query is running, another is refused with null. The answer has been received by
        // now, but no callback may run before the next frame.
        Assert.Null(Ask());
        Assert.Empty(_outcomes);

        _engine.RunFrame();

        Assert.Equal([expected], _outcomes);
        Assert.False(query.IsRunning || _second.HasRequest);
        _first.AssertClientHasGone();
    }

    [Fact]
    public void Frames_go_on_through_silence_and_then_the_second_server_is_asked()
    {
        Ask();
        _first.TakeRequest();
        // Ten frames make exactly one second, which is still within the limit; the extra
        // millisecond below exceeds it.
        _engine.RunFrames(10, 0.1);
        Assert.False(_second.HasRequest);

        _engine.RunFrame(0.001);
        _second.Answer(new DateTime(2031, 2, 3));
        _engine.RunFrame();

        Assert.Equal(["2031-02-03T00:00:00.0000000"], _outcomes);
        _first.AssertClientHasGone();
    }

    [Theory]
    [MemberData(nameof(Rubbish))]
    public void Rubbish_is_no_answer(byte[] reply)
    {
        Ask();
        _first.TakeRequest();
        _first.Send(reply);
        _engine.RunFrame(1.001);
        _second.TakeRequest();
        _engine.RunFrame(1);
        Assert.Empty(_outcomes);

        _engine.RunFrame(0.001);

        Assert.Equal(["failed"], _outcomes);
        _second.AssertClientHasGone();
        // A failed request can be used again.
        Assert.NotNull(Ask());
    }

    [Theory]
    [InlineData("")]
    [InlineData("127.0.0.1:port")]
    [InlineData("[::1]:123")]
    [InlineData("a\u200D:123")]
    public void A_server_that_cannot_be_asked_is_passed_over_for_one_found_by_name(string unusable)
    {
        _engine.Settings["TimeServer"] = unusable;
        _engine.Settings["FallbackTimeServer"] = $"localhost:{_second.Port}";
        Ask();

        _engine.RunFrame(1.001);
        _second.Answer(new DateTime(2031, 2, 3));
        _engine.RunFrame();

        Assert.Equal(["2031-02-03T00:00:00.0000000"], _outcomes);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("runner destroyed")]
    [InlineData("engine ended")]
    public void A_query_that_is_broken_off_leaves_no_thread_or_socket(string how)
    {
        Ask();
        _first.TakeRequest();

        if (how == "closed")
            _request!.CloseRequest();
        else if (how == "runner destroyed")
            _runner.Destroy();
        else
            _engine.Restart();
        // Gives a late outcome the chance to arrive; none may, not even "failed".
        _engine.RunFrame();

        _first.AssertClientHasGone();
        Assert.Empty(_outcomes);
    }

    /// <summary>
    /// Keeps one NtpRequest per test, so a second call meets the state that the first one left.
    /// </summary>
    private Routine? Ask() =>
        (_request ??= new NtpRequest()).GetNetworkTime(
            _runner,
            time => _outcomes.Add(time.ToString("O", CultureInfo.InvariantCulture)),
            () => _outcomes.Add("failed"),
            timeout: 1000
        );
}
