/*
 * Looks up component and asset types by the simple names that content uses. Register must run
 * first, because it builds the lookup that Find and StartUpHooks read. Abstract and generic types
 * are left out, so what Find returns is a concrete type.
 */
using System.Reflection;

namespace Chalkline.Engine;

/// <summary>The types that content may name: the public components and assets of the registered assemblies.</summary>
internal static class ContentTypes
{
    private static Assembly[] _assemblies = [];
    private static ILookup<string, Type> _byName = null!;

    public static void Register(IEnumerable<Assembly> assemblies)
    {
        Assembly[] all = [typeof(ContentTypes).Assembly, .. assemblies];
        // The same assemblies in the same order keep the lookup, which saves another scan of their
        // types.
        if (all.SequenceEqual(_assemblies))
            return;

        _assemblies = all;
        // Without Distinct, an assembly passed twice would list its types twice, and Find would
        // call their names ambiguous.
        _byName = all.Distinct()
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => !type.IsAbstract && !type.IsGenericType)
            .Where(type => type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(Asset)))
            .ToLookup(type => type.Name);
    }

    /// <summary>The one registered type of that name that is a <paramref name="expected"/>.</summary>
    public static Type Find(string name, Type expected, ContentNode place) =>
        _byName[name].Where(expected.IsAssignableFrom).ToArray() switch
        {
            [var only] => only,
            [] => throw place.Fault($"unknown type \"{name}\"; expected the name of a {expected.Name}"),
            _ => throw place.Fault($"several types are named \"{name}\""),
        };

    /// <summary>
    /// Finds marked static methods, private ones included, on the registered scripts. Each must
    /// take no parameters and return nothing, or CreateDelegate throws once the sequence reaches
    /// it.
    /// </summary>
    public static IEnumerable<Action> StartUpHooks() =>
        _byName
            .SelectMany(types => types)
            .Where(type => type.IsSubclassOf(typeof(Script)))
            .SelectMany(type =>
                type.GetMethods(
                    BindingFlags.Static
                        | BindingFlags.Public
                        | BindingFlags.NonPublic
                        | BindingFlags.DeclaredOnly
                )
            )
            .Where(method => method.IsDefined(typeof(BeforeFirstSceneAttribute)))
            .Select(method => method.CreateDelegate<Action>());
}
