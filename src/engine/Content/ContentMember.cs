/*
 * Finds the marked fields and properties of a type by reflection and reads or writes them on an
 * object. Of builds the list once for each type and Find searches it, while Get, Set and SetterOn
 * work on an owner that must have the member.
 */
using System.Reflection;

namespace Chalkline.Engine;

/// <summary>A field or property that carries the <see cref="ContentAttribute"/>.</summary>
internal sealed class ContentMember(MemberInfo member, ContentAttribute marker)
{
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Filled by Of as types are asked for, base classes included.
    /// </summary>
    private static readonly Dictionary<Type, ContentMember[]> ByType = [];

    /// <summary>
    /// A field _beganAt is named "beganAt" unless the marker gives a name.
    /// </summary>
    public string Name { get; } = marker.Name ?? CamelCase(member.Name.TrimStart('_'));
    public Type Type { get; } =
        member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
    public bool IsRequired => marker.Required;

    /// <summary>The marked members of a type, a base class's first.</summary>
    public static ContentMember[] Of(Type type)
    {
        if (ByType.TryGetValue(type, out var members))
            return members;

        var own = type.GetFields(Declared)
            .Concat<MemberInfo>(type.GetProperties(Declared))
            .Where(member => member.IsDefined(typeof(ContentAttribute), inherit: false))
            .Select(member => new ContentMember(member, member.GetCustomAttribute<ContentAttribute>()!));
        // Each class adds only what it declares itself, so an inherited member is listed once.
        return ByType[type] = [.. type.BaseType is null ? [] : Of(type.BaseType), .. own];
    }

    /// <summary>
    /// Searches from the end, so a derived class's member wins over a base class's of the same
    /// name.
    /// </summary>
    public static ContentMember? Find(Type type, string name) =>
        Array.FindLast(Of(type), member => member.Name == name);

    public object? Get(object owner) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    public void Set(object owner, object? value)
    {
        // DoNotWrapExceptions lets a setter's own exception reach the caller instead of a
        // TargetInvocationException.
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)member).SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>For frequent writes: a property's setter is called directly, without boxing the value.</summary>
    public Action<T> SetterOn<T>(object owner) =>
        member is PropertyInfo property
            ? property.SetMethod!.CreateDelegate<Action<T>>(owner)
            : value => Set(owner, value);

    private static string CamelCase(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
