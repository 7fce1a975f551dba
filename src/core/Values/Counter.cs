namespace MyLib.Utility;

/// <summary>An integer that every write keeps between a minimum and a maximum.</summary>
public sealed class Counter
{
    public int Min { get; private set; }
    public int Max { get; private set; }
    public int Value { get; private set; }

    public void Init(int value, int min, int max)
    {
        (Min, Max) = (min, max);
        SetValue(value);
    }

    public void SetValue(int value) => Value = Clamp(value);

    /// <summary>A sum beyond the integer range stops at the bound; it doesn't wrap round.</summary>
    public void AddValue(int value) => Value = Clamp((long)Value + value);

    // Not Math.Clamp, which raises where the minimum is above the maximum.
    private int Clamp(long value) => value < Min ? Min : (int)Math.Min(value, Max);
}
