/// <summary>Operations on floats: cutting off decimals, easing, and texts for a number of seconds.</summary>
public static partial class FloatExtentions
{
    /// <summary>About the gap between 1 and the next float.</summary>
    public const float Epsilon = 1.192093e-7f;

    /// <summary>Rounds down to <paramref name="i"/> decimals.</summary>
    public static float Floor(this float f, uint i) => MathF.Pow(10, -i) * MathF.Floor(MathF.Pow(10, i) * f);
}
