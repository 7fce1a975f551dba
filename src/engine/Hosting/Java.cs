namespace Chalkline.Engine;

/// <summary>Calls into Java through the host, and brings Java's messages to scene objects.</summary>
public static class Java
{
    /// <summary>The engine's class on the Java side; its static field "currentActivity" is the running activity.</summary>
    public const string PlayerClass = "chalkline.engine.Player";

    /// <summary>The application's own activity class.</summary>
    public const string HostActivityClass = "chalkline.app.HostActivity";

    private static readonly PerRun<Queue<(string Target, string Method, string Argument)>> Messages = new(
        () =>
            []
    );

    public static IJavaObject FindClass(string className) => Runtime.Host.Java.FindClass(className);

    public static IJavaObject CreateObject(string className, params object[] arguments) =>
        Runtime.Host.Java.CreateObject(className, arguments);

    public static T Call<T>(this IJavaObject target, string method, params object[] arguments) =>
        As<T>(target.Call(method, arguments), method);

    public static T GetField<T>(this IJavaObject target, string name) => As<T>(target.GetField(name), name);

    /// <summary>For the host: has a method of the named scene object's scripts called in the next frame.</summary>
    public static void SendMessage(string objectName, string method, string argument) =>
        Messages.Value.Enqueue((objectName, method, argument));

    internal static void DeliverMessages()
    {
        for (var count = Messages.Value.Count; count > 0; count--)
        {
            var (name, method, argument) = Messages.Value.Dequeue();
            if (Scenes.FindObject(name) is not { } target || !NamedCall.Send(target, method, [argument]))
                Log.Warning($"No object named \"{name}\" takes the message {method}.");
        }
    }

    private static T As<T>(object? value, string member) =>
        value is T result ? result : throw new JavaException($"{member} did not give a {typeof(T).Name}.");
}
