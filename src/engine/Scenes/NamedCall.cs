using System.Reflection;

namespace Chalkline.Engine;

/// <summary>Calls components' methods by name, for animation events, bound signals and messages from Java.</summary>
internal static class NamedCall
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The methods of that name with at most one parameter, private ones included.</summary>
    public static IEnumerable<MethodInfo> Candidates(Type? type, string name)
    {
        for (; type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var method in type.GetMember(name, MemberTypes.Method, Declared).Cast<MethodInfo>())
            {
                if (!method.IsGenericMethod && method.GetParameters().Length <= 1)
                    yield return method;
            }
        }
    }

    public static Type? ParameterType(this MethodInfo method) =>
        method.GetParameters().FirstOrDefault()?.ParameterType;

    public static void Call(this MethodInfo method, object target, object? argument) =>
        method.Invoke(
            target,
            BindingFlags.DoNotWrapExceptions,
            null,
            method.ParameterType() is null ? null : [argument],
            null
        );

    /// <summary>
    /// Calls the method on each of the object's scripts that has it, with the one of <paramref name="offers"/> that
    /// its parameter takes. False where none has it.
    /// </summary>
    public static bool Send(SceneObject target, string name, object[] offers)
    {
        var wasTaken = false;
        foreach (var script in target.GetAll<Script>().ToArray())
        {
            foreach (var method in Candidates(script.GetType(), name))
            {
                var argument = offers.FirstOrDefault(offer => offer.GetType() == method.ParameterType());
                if (argument is null && method.ParameterType() is not null)
                    continue;

                Component.Run(script, script => method.Call(script, argument));
                wasTaken = true;
                break;
            }
        }
        return wasTaken;
    }
}
