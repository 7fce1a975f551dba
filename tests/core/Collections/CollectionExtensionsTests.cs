/*
 * Covers the list, queue and array helpers: taking elements off either end, shuffling, random
 * choice with and without weights, and interpolation along a polyline. Random results are made
 * repeatable by a seeded Random, by reseeding the global generator, or by a FixedRandom that draws
 * at a set fraction of the range.
 */
namespace Chalkline.Tests;

public sealed class CollectionExtensionsTests
{
    [Fact]
    public void A_list_is_worked_from_both_ends()
    {
        List<int> list = [1, 2, 3, 4, 5, 6];

        // The pops run left to right: 1 and 6 go first, so index 1 of [2, 3, 4, 5] is 3.
        Assert.Equal((1, 6, 3), (list.PopHead(), list.PopLast(), list.PopAt(1)));
        Assert.Same(list, list.RemoveHead().RemoveLast().AddHead(9));
        Assert.Equal([4], list.Tail());
        Assert.Equal((9, 4), (list.Head(), list.Last()));

        list.Clear();
        Assert.Empty(list.Tail());
        Assert.Throws<ArgumentOutOfRangeException>(() => list.PopLast());
    }

    [Fact]
    public void An_element_jumps_the_queue()
    {
        var queue = new Queue<char>("abc");

        queue.EnqueueEnd('x');

        Assert.Equal("xabc", string.Concat(queue));
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        var random = new Random(1);

        var orders = Enumerable.Range(0, 200).Select(_ => string.Concat("abc".ToList().Shuffle(random)));

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void An_arrays_choice_follows_the_global_generator_and_reaches_every_element()
    {
        int[] array = [1, 2, 3];

        Assert.Equal(Draws(), Draws());
        Assert.Equal(array, Draws().Distinct().Order());

        int[] Draws()
        {
            // Reseeding inside the helper makes every call start from the same state.
            RandomGenerator.Global.Seed(7);
            return [.. Enumerable.Range(0, 50).Select(_ => array.RandomChoose())];
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.24, 0)]
    [InlineData(0.25, 2)]
    [InlineData(FixedRandom.AlmostOne, 2)]
    public void A_weighted_choice_goes_by_ratio_and_always_finds_one_above_zero(double draw, int expected)
    {
        // The weights add up to 4. A draw of 0.24 lands at 0.96, inside the first; 0.25 lands at 1
        // and moves on to the third. AlmostOne may round to the full sum, yet must not fall
        // through to the weightless last element.
        var list = Weighted(1, 0, 3, 0);

        Assert.Same(list[expected], list.RandomChooseRatio(new FixedRandom(draw)));
        Assert.Null(Weighted(0, 0).RandomChooseRatio(new FixedRandom(draw)));
    }

    [Fact]
    public void Several_picks_never_repeat_and_too_short_a_list_comes_back_whole()
    {
        var list = Weighted(1, 1, 1);
        var alwaysLast = new FixedRandom(0.99);

        // A fraction of 0.99 picks the last of what remains, so elements come out from the back.
        Assert.Equal([list[2], list[1]], list.RandomChoose(2, alwaysLast));
        Assert.Equal([list[2], list[1], list[0]], list.RandomChooseRatio(3, alwaysLast));
        Assert.Empty(list.RandomChoose(-1));
        Assert.Equal(list, list.RandomChoose(4));
        Assert.NotSame(list, list.RandomChoose(4));
        Assert.Same(list, list.RandomChooseRatio(4));
    }

    [Fact]
    public void A_polyline_is_interpolated_by_length()
    {
        List<Vector3> points = [new(0, 0, 0), new(0, 0, 0), new(10, 0, 0), new(10, 10, 0)];

        // The length is 20, so 0.75 means 15: all of the first 10, then 5 up. The doubled first
        // point adds a segment of no length.
        Assert.Equal(new Vector3(10, 5, 0), points.Lerp(0.75f));
        Assert.Equal((points[0], points[3]), (points.Lerp(-1), points.Lerp(length: 5, 1)));
        Assert.Equal(Vector3.Zero, new List<Vector3>().Lerp(0.5f));
        // Here 40 × 0.75 = 30 runs past the real length of 20.
        Assert.Throws<InvalidOperationException>(() => points.Lerp(length: 40, 0.75f));
    }

    [Fact]
    public void Rounding_near_the_end_of_a_polyline_is_no_error()
    {
        // Taking these segments off their sum, one by one, leaves a little over.
        List<Vector3> points = [new(7.7f, 0, 0), new(0.1f, 0, 0), new(3.1f, 0, 0), new(8.2f, 0, 0)];

        VectorAssert.Near(points[^1], points.Lerp(points.Length(), MathF.BitDecrement(1)));
    }

    private static List<Prize> Weighted(params float[] ratios) =>
        [.. ratios.Select(ratio => new Prize { ratio = ratio })];

    private sealed class Prize : ChooseData;
}
