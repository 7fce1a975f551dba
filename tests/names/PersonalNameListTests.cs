/*
 * Pins down the table of names and checks that random draws from it repeat for one seed and leave
 * no name out.
 */
using Melko.Utilities;

namespace Chalkline.Tests;

public sealed class PersonalNameListTests
{
    private static readonly string[] Names = PersonalNameList.USNameList;

    [Fact]
    public void The_table_holds_2000_mixed_names_of_which_72_stand_twice()
    {
        Assert.All(Names, name => Assert.Matches("^[A-Z][a-z]{1,10}$", name));
        // The counts run from length 2 to length 11 and add up to 2000.
        Assert.Equal(
            [2, 45, 217, 502, 585, 409, 153, 73, 11, 3],
            Enumerable.Range(2, 10).Select(length => Names.Count(name => name.Length == length))
        );
        // 1928 different names plus 72 repeats make 2000, so no name stands three times.
        Assert.Equal(1928, Names.Distinct().Count());
        Assert.Equal(72, Names.CountBy(name => name).Count(slots => slots.Value == 2));
        Assert.Equal(26, Names.DistinctBy(name => name[0]).Count());
        Assert.NotEqual(Names.Order(StringComparer.Ordinal), Names);
    }

    [Fact]
    public void Draws_follow_the_engines_generator_and_reach_every_name()
    {
        static string[] Draw()
        {
            RandomGenerator.Global.Seed(1);
            // 40,000 draws give each of the 2000 slots about 20 chances.
            return [.. Enumerable.Range(0, 40_000).Select(_ => PersonalNameList.RandomName())];
        }

        var drawn = Draw();

        Assert.True(drawn.ToHashSet().SetEquals(Names));
        Assert.Equal(drawn, Draw());
    }
}
