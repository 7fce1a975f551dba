public static class DictionaryExtensions
{
    /// <summary>The value under the key, or the default, which is not added.</summary>
    public static TValue GetOrDefault<TKey, TValue>(
        this IDictionary<TKey, TValue> dict,
        TKey key,
        TValue defaultValue
    ) => dict.TryGetValue(key, out var value) ? value : defaultValue;
}
