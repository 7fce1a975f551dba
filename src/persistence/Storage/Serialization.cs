/// <summary>The JSON envelope of a list: <c>{"target":[...]}</c>.</summary>
public class Serialization<T>
{
    [Content]
    private readonly List<T>? target;

    public Serialization(List<T> target) => this.target = target;

    private Serialization() { }

    /// <summary>Null where the envelope was read from a text that has no list.</summary>
    public List<T>? ToList() => target;
}
