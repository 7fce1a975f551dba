/*
 * Calls Pause, UnPause and Reset of a TimeScaleManager in a row and compares Clock.TimeScale after
 * each call.
 */
using Project.Common;

namespace Chalkline.Tests;

public sealed class TimeScaleManagerTests
{
    [Fact]
    public void One_pause_is_undone_but_a_second_one_remembers_the_standstill()
    {
        using var engine = new TestEngine();
        var keeper = new TimeScaleManager();
        Clock.TimeScale = 0.5f;
        Action[] steps =
        [
            keeper.Pause,
            keeper.UnPause,
            keeper.Pause,
            keeper.Pause,
            keeper.UnPause,
            keeper.Reset,
            keeper.UnPause,
        ];

        // Select is lazy, so the steps run while Assert.Equal enumerates. The second Pause stores
        // 0, which UnPause then restores; only Reset gets back to 1.
        var scales = steps.Select(step =>
        {
            step();
            return Clock.TimeScale;
        });

        Assert.Equal([0, 0.5f, 0, 0, 0, 1, 1], scales);
    }
}
