namespace Chalkline.Tests;

/// <summary>A method called through <see cref="RecordingJava"/>, on the class or object of that name.</summary>
public sealed record JavaCall(string Target, string Method, object[] Arguments);

/// <summary>A phone that notes what it is asked. To use one, set it as the host's <c>Java</c>.</summary>
public sealed class RecordingJava : IJavaBridge
{
    private const string EffectClass = "android.os.VibrationEffect";
    private const int DefaultAmplitude = -1;

    private static readonly string[] Effects =
    [
        "EFFECT_CLICK",
        "EFFECT_DOUBLE_CLICK",
        "EFFECT_TICK",
        "EFFECT_HEAVY_CLICK",
    ];

    public int ApiLevel { get; set; } = 29;

    /// <summary>The results of methods, by name. A method that isn't here has no result.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    /// <summary>The name of a class, method or field that raises when it is asked for.</summary>
    public string? FailsAt { get; set; }

    public List<JavaCall> Calls { get; } = [];

    /// <summary>Each as "50 ms" (without an effect), "one-shot 50 ms" or the name of a predefined effect.</summary>
    public List<string> Vibrations { get; } = [];

    /// <summary>The proxies handed out and not yet released.</summary>
    public int OpenProxies { get; private set; }

    public IJavaObject FindClass(string className)
    {
        Check(className);
        return Open(className);
    }

    /// <summary>Noted as a call of "new".</summary>
    public IJavaObject CreateObject(string className, params object[] arguments)
    {
        Calls.Add(new JavaCall(className, "new", arguments));
        return FindClass(className);
    }

    private Proxy Open(string name)
    {
        OpenProxies++;
        return new Proxy(this, name);
    }

    private void Check(string name)
    {
        if (name == FailsAt)
            throw new JavaException($"{name} failed.");
    }

    private object? Answer(JavaCall call)
    {
        Check(call.Method);
        Calls.Add(call);
        if (call is ("vibrator", "vibrate", [var what and (long or Proxy)]))
            Vibrations.Add(what is Proxy effect ? effect.Name : $"{what} ms");

        return call switch
        {
            (Java.HostActivityClass, "getSystemService", [string service]) => Open(service),
            (EffectClass, "createOneShot", [long msec, DefaultAmplitude]) => Open($"one-shot {msec} ms"),
            (EffectClass, "createPredefined", [int id]) => Open(Effects[id]),
            _ => Answers.GetValueOrDefault(call.Method),
        };
    }

    private object Read(string owner, string field)
    {
        Check(field);
        return (owner, field) switch
        {
            (Java.PlayerClass, "currentActivity") => Open(Java.HostActivityClass),
            ("android.os.Build$VERSION", "SDK_INT") => ApiLevel,
            (EffectClass, "DEFAULT_AMPLITUDE") => DefaultAmplitude,
            (EffectClass, _) when Effects.Contains(field) => Array.IndexOf(Effects, field),
            _ => throw new JavaException($"{owner} has no field {field}."),
        };
    }

    private sealed class Proxy(RecordingJava java, string name) : IJavaObject
    {
        private bool _isReleased;

        public string Name =>
            _isReleased ? throw new JavaException($"{name} is used after its release.") : name;

        public object? Call(string method, params object[] arguments) =>
            java.Answer(new JavaCall(Name, method, arguments));

        public object? GetField(string field) => java.Read(Name, field);

        public void Dispose()
        {
            if (!_isReleased)
                java.OpenProxies--;
            _isReleased = true;
        }
    }
}
