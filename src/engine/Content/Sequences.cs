using System.Collections;

namespace Chalkline.Engine;

/// <summary>Treats arrays and lists alike where only their runtime type is known.</summary>
internal static class Sequences
{
    /// <summary>The element type of an array or a list type; null for any other.</summary>
    public static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
        : null;

    public static IList Create(Type type, IEnumerable<object?> items)
    {
        var all = items.ToArray();
        var array = Array.CreateInstance(ElementType(type)!, all.Length);
        for (var i = 0; i < all.Length; i++)
            array.SetValue(all[i], i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }
}
