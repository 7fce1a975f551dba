/*
 * Tests seeded streams, shuffles and weighted index picks. MyRandom must neither disturb the
 * global generator nor be disturbed by it, which is shown by comparing runs with and without
 * global draws in between. Weighted picks are checked with fixed draws and then against a twin
 * generator of the same seed.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class RandomnessTests
{
    [Fact]
    public void A_private_stream_and_the_global_generator_leave_each_other_alone()
    {
        var state = RandomGenerator.Global.State;
        var undisturbed = Draws(5, between: () => { });
        Assert.Equal(state, RandomGenerator.Global.State);

        Assert.Equal(undisturbed, Draws(5, between: () => RandomGenerator.Global.Value()));
        Assert.NotEqual(undisturbed, Draws(6, between: () => { }));
        Assert.Equal(undisturbed.Count, undisturbed.Distinct().Count());

        static List<float> Draws(int seed, Action between)
        {
            var random = new MyRandom(seed);
            List<float> draws = [];
            for (var i = 0; i < 5; i++)
            {
                // Runs before each pair of draws, which gives the global generator a chance to
                // interfere.
                between();
                draws.AddRange([random.Range(0, 1_000_000), random.Range(0f, 1f)]);
            }
            return random.ShuffleList(draws);
        }
    }

    [Fact]
    public void A_shuffled_copy_has_the_same_elements_in_another_order()
    {
        List<int> list = [.. Enumerable.Range(0, 50)];

        Assert.All(
            [MathEx.ShuffleList(list), new MyRandom(1).ShuffleList(list)],
            shuffled =>
            {
                Assert.NotEqual(list, shuffled);
                Assert.Equal(list, shuffled.Order());
            }
        );
    }

    /// <summary>
    /// Cast straight to float, this draw would be exactly 1.
    /// </summary>
    [Fact]
    public void A_float_draw_never_rounds_up_to_one() =>
        Assert.True(new FixedRandom(FixedRandom.AlmostOne).NextFloat() < 1);

    /// <summary>
    /// Negative weights count as nothing. Two weights of int.MaxValue add up to more than an int
    /// holds, so the sum needs a wider type. With no weight above zero the result is -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 0, 3 }, 0, 1)]
    [InlineData(new[] { 0, 1, 0, 3 }, 0.25, 3)]
    [InlineData(new[] { -5, int.MaxValue, int.MaxValue, 0 }, 0.99, 2)]
    [InlineData(new[] { 0, 0 }, 0.5, -1)]
    [InlineData(new int[0], 0.5, -1)]
    public void An_index_is_picked_by_weight(int[] weights, double draw, int expected) =>
        Assert.Equal(expected, new FixedRandom(draw).RandomChooseRatio(weights));

    [Fact]
    public void A_seeded_generator_picks_the_index_of_its_draw_from_one_to_the_sum()
    {
        int[] weights = [3, 1, 4, 1, 5];
        // Weight 3 owns draws 1 to 3, weight 1 owns draw 4, and so on up to the sum of 14.
        const string IndexOfDraw = "00012222344444"; // For the draws 1 to 14.
        var (picker, drawer) = (new Random(7), new Random(7));

        int[] picks = [.. Enumerable.Range(0, 30).Select(_ => picker.RandomChooseRatio(weights))];

        // The twin makes one draw per pick, so a picker that drew more often would fall out of
        // step.
        Assert.Equal(Enumerable.Range(0, 30).Select(_ => IndexOfDraw[drawer.Next(1, 15) - 1] - '0'), picks);
    }
}
