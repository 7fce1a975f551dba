// Random choices. Without a generator, each call makes one of its own and leaves the global one alone.
public static partial class ListExtensions
{
    /// <summary>Shuffles the list in place and gives it back.</summary>
    public static List<T> Shuffle<T>(this List<T> list, Random? rand = null)
    {
        rand ??= new Random();
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = rand.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
        return list;
    }

    public static T RandomChoose<T>(this IList<T> list, Random? rand = null) =>
        list[(rand ?? new Random()).Next(list.Count)];

    /// <summary>That many picks, none of them twice. From too short a list, a copy of it.</summary>
    public static List<T> RandomChoose<T>(this IList<T> list, int count, Random? rand = null) =>
        list.Count < count ? [.. list] : PickWithoutRepeats(list, count, rand, RandomChoose);

    /// <summary>A choice with chances in proportion to the ratios; null where they are all 0.</summary>
    public static T? RandomChooseRatio<T>(this IEnumerable<T> list, Random? rand = null)
        where T : ChooseData
    {
        T[] elements = [.. list];
        var total = elements.Aggregate(0f, (sum, element) => sum + element.ratio);

        // A draw just under 1 rounds to 1 as a float, which would choose nothing.
        var threshold = MathF.Min(
            total * (float)(rand ?? new Random()).NextDouble(),
            MathF.BitDecrement(total)
        );
        var reached = 0f;
        foreach (var element in elements)
        {
            reached += element.ratio;
            if (element.ratio > 0 && threshold < reached)
                return element;
        }
        return null;
    }

    /// <summary>
    /// That many weighted picks, none of them twice; once only ratios of 0 are left, the picks are null.
    /// From too short a list, that very list.
    /// </summary>
    public static List<T> RandomChooseRatio<T>(this List<T> list, int count, Random? rand = null)
        where T : ChooseData =>
        list.Count < count
            ? list
            : PickWithoutRepeats(list, count, rand, (rest, random) => rest.RandomChooseRatio(random)!);

    private static List<T> PickWithoutRepeats<T>(
        IList<T> list,
        int count,
        Random? rand,
        Func<List<T>, Random, T> pick
    )
    {
        rand ??= new Random();
        List<T> rest = [.. list];
        List<T> picks = [];
        while (picks.Count < count)
        {
            picks.Add(pick(rest, rand));
            rest.Remove(picks[^1]);
        }
        return picks;
    }
}
