/// <summary>Values of any type that components leave for one another by tag. Nothing here is stored.</summary>
public static class LocalCacheManager
{
    private static readonly PerRun<Dictionary<string, object?>> dictionary = new(() => []);

    public static void Save(string tag, object? value) => dictionary.Value[tag] = value;

    public static bool Exists(string tag) => dictionary.Value.ContainsKey(tag);

    /// <exception cref="KeyNotFoundException">There is no such tag.</exception>
    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public static T Load<T>(string tag) => (T)dictionary.Value[tag]!;

    /// <summary>The default stands in for a missing value only, not for one of another type.</summary>
    public static T Load<T>(string tag, T defaultValue) => Exists(tag) ? Load<T>(tag) : defaultValue;

    /// <summary>False where there was nothing to remove.</summary>
    public static bool Remove(string tag) => dictionary.Value.Remove(tag);

    public static void Clear() => dictionary.Value.Clear();
}
