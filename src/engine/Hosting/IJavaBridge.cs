namespace Chalkline.Engine;

/// <summary>The way to the Java side of a phone. A failed step raises a <see cref="JavaException"/>.</summary>
public interface IJavaBridge
{
    /// <summary>A proxy of a class, whose methods and fields are the static ones.</summary>
    IJavaObject FindClass(string className);

    IJavaObject CreateObject(string className, params object[] arguments);
}

/// <summary>A proxy of a Java object or class. Disposing it releases the Java reference.</summary>
public interface IJavaObject : IDisposable
{
    /// <summary>Calls a method. A Java object comes back as a proxy, no result as null.</summary>
    object? Call(string method, params object[] arguments);

    object? GetField(string name);
}

public sealed class JavaException(string message) : Exception(message);
