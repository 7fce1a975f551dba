/*
 * Checks equality, hash, text and unpacking of tuples with two to four items, including null items
 * and null tuples.
 */
namespace Chalkline.Tests;

public sealed class TupleTests
{
    [Fact]
    public void Tuples_are_equal_when_their_types_and_items_are()
    {
        Tuple<string?, int>? none = null;

        // The operators must cope with null on either side, and a tuple holding a null item is not
        // a null tuple.
        Assert.True(Pair(null) == Pair(null) && none == null);
        Assert.True(Pair(null) != Pair("a") && Pair("a") != Pair(null) && Pair(null) != none);
        Assert.True(Tuple.Create(1, 2, 3, 4).Equals(Tuple.Create(1, 2, 3, 4)));
        Assert.False(Tuple.Create(1, 2, 3, 4).Equals(Tuple.Create(1, 2, 3, 5)));
        Assert.False(Tuple.Create(1, 2, 3).Equals(Tuple.Create(1, 2)));
        Assert.False(Tuple.Create(1, 2, 3).Equals(null));

        static Tuple<string?, int> Pair(string? first) => Tuple.Create(first, 1);
    }

    [Fact]
    public void Hash_text_and_unpacking_take_the_items_in_order()
    {
        // The hash starts from 17 and multiplies by 23 before adding each item: (17 * 23 + 2) * 23
        // + 5. Swapped items therefore give another hash.
        Assert.Equal(8993 + 23 * 2 + 5, Tuple.Create(2, 5).GetHashCode());
        Assert.Equal("Tuple(1, a)", Tuple.Create(1, "a").ToString());

        Tuple.Create(1, 2, 3, 4).Unpack(out var a, out var b, out var c, out var d);
        Assert.Equal((1, 2, 3, 4), (a, b, c, d));
    }
}
