namespace MyLib.Utility;

/// <summary>A seeded random stream of its own. It borrows the global generator for each draw and leaves it as it was.</summary>
public sealed class MyRandom
{
    private ulong _state;
    private ulong _prevState;

    public MyRandom(int seed)
    {
        SetMyState();
        Generator.Seed(seed);
        ResetState();
    }

    private static RandomGenerator Generator => RandomGenerator.Global;

    /// <summary>Has the global generator draw from this stream until <see cref="ResetState"/>.</summary>
    public void SetMyState() => (_prevState, Generator.State) = (Generator.State, _state);

    public void ResetState() => (_state, Generator.State) = (Generator.State, _prevState);

    /// <summary><paramref name="max"/> is left out.</summary>
    public int Range(int min, int max)
    {
        SetMyState();
        var draw = Generator.Range(min, max);
        ResetState();
        return draw;
    }

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max)
    {
        SetMyState();
        var draw = Generator.Range(min, max);
        ResetState();
        return draw;
    }

    /// <summary>A new list in random order, at one draw for each element.</summary>
    public List<T> ShuffleList<T>(IEnumerable<T> list) =>
        [
            .. list.Select(item => (Item: item, Key: Range(0f, 1f)))
                .OrderBy(keyed => keyed.Key)
                .Select(keyed => keyed.Item),
        ];
}
