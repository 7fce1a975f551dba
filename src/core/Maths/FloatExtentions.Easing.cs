// Easing curves. Each maps 0 to 0 and 1 to 1, and runs on along its formula outside that range.
public static partial class FloatExtentions
{
    public static float EaseInQuadratic(this float t) => t * t;

    /// <summary>
    /// The ease-in curve turned half round about (0.5, 0.5), so it starts fast and ends slowly:
    /// 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    public static float EaseOutQuadratic(this float t) => 1 - EaseInQuadratic(1 - t);

    public static float EaseInOutQuadratic(this float t) => InThenOut(t, EaseInQuadratic);

    public static float EaseInCubic(this float t) => t * t * t;

    public static float EaseOutCubic(this float t) => 1 - EaseInCubic(1 - t);

    public static float EaseInOutCubic(this float t) => InThenOut(t, EaseInCubic);

    public static float EaseInQuartic(this float t) => t * t * t * t;

    public static float EaseOutQuartic(this float t) => 1 - EaseInQuartic(1 - t);

    public static float EaseInOutQuartic(this float t) => InThenOut(t, EaseInQuartic);

    public static float EaseInQuintic(this float t) => t * t * t * t * t;

    public static float EaseOutQuintic(this float t) => 1 - EaseInQuintic(1 - t);

    public static float EaseInOutQuintic(this float t) => InThenOut(t, EaseInQuintic);

    public static float EaseInSinusoidal(this float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    /// <summary>
    /// Equals 1 - EaseInSinusoidal(1 - t), since the cosine of a quarter turn less an angle is that
    /// angle's sine.
    /// </summary>
    public static float EaseOutSinusoidal(this float t) => MathF.Sin(t * MathF.PI / 2);

    public static float EaseInOutSinusoidal(this float t) => InThenOut(t, EaseInSinusoidal);

    /// <summary>
    /// Needs t from -1 to 1; beyond that the root's argument is negative and the result is NaN.
    /// </summary>
    public static float EaseInCircular(this float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float EaseOutCircular(this float t) => 1 - EaseInCircular(1 - t);

    public static float EaseInOutCircular(this float t) => InThenOut(t, EaseInCircular);

    /// <summary>
    /// Runs the ease-in at double speed and half height, then its mirror image. The halves meet at
    /// 0.5 only because easeIn(1) is 1. With EaseInQuadratic, 0.25 gives 0.125 and 0.75 gives
    /// 0.875.
    /// </summary>
    private static float InThenOut(float t, Func<float, float> easeIn) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
