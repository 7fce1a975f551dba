namespace Chalkline.Engine;

/// <summary>
/// Marks a field or property that content files set, that a copy of the object carries over, and that
/// <see cref="RecordJson"/> stores. Files name it in camel case without a leading underscore.
/// </summary>
/// <param name="name">Another name for content files to use.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class ContentAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;

    /// <summary>A file that leaves the member out fails to load.</summary>
    public bool Required { get; init; }
}
