using System.Globalization;

/// <summary>What the count-up labels share: the number last shown, and the routine that counts it to another.</summary>
/// <param name="lerp">The number at a progress below 1.</param>
/// <param name="show">Takes a format text and a number.</param>
internal sealed class NumberCount<T>(Script label, Func<T, T, float, T> lerp, Action<string, T> show)
    where T : struct
{
    private T value;
    private Routine? coroutine;

    public void Stop() => label.SafeStopCoroutine(coroutine);

    public void ChangeValue(string format, T newValue)
    {
        Stop();
        Store(format, newValue);
    }

    public void Count(string format, T to, float duration, Action? callback = null) =>
        Count(format, value, to, duration, callback);

    public void Count(string format, T from, T to, float duration, Action? callback = null)
    {
        Stop();
        if (!label.SceneObject.IsActive)
        {
            show(format, to);
            callback?.Invoke();
            return;
        }

        // The blend can miss its end by far: in floats, 1e9 + (5 - 1e9) is 0.
        coroutine = label.CallLerpSmooth(
            duration,
            t => Store(format, t < 1 ? lerp(from, to, t) : to),
            callback
        );
    }

    private void Store(string format, T newValue)
    {
        value = newValue;
        show(format, value);
    }
}

/// <summary>Makes the counts of plain numbers.</summary>
internal static class NumberCount
{
    public static NumberCount<int> OfInts(Script label, Action<string> setText) =>
        new(
            label,
            (from, to, t) => (int)Lerp(from, to, t),
            (format, value) => setText(Format(format, value))
        );

    public static NumberCount<float> OfFloats(Script label, Action<string> setText) =>
        new(label, Lerp, (format, value) => setText(Format(format, value)));

    public static string Format(string format, object value) =>
        string.Format(CultureInfo.CurrentCulture, format, value);

    private static float Lerp(float from, float to, float t) => from + t * (to - from);
}
