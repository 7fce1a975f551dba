/// <summary>The JSON envelope of a dictionary: <c>{"keys":[...],"values":[...]}</c>.</summary>
public class Serialization<TKey, TValue>(Dictionary<TKey, TValue> target) : ISerializationHooks
    where TKey : notnull
{
    [Content]
    private List<TKey> keys = [];

    [Content]
    private List<TValue> values = [];

    private Dictionary<TKey, TValue> target = target;

    private Serialization()
        : this([]) { }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public virtual void OnBeforeSerialize()
    {
        keys = [.. target.Keys];
        values = [.. target.Values];
    }

    /// <summary>Pairs keys and values up. Those without a partner are dropped; a repeated key is an error.</summary>
    public virtual void OnAfterDeserialize() => target = keys.Zip(values).ToDictionary();
}
