namespace Chalkline.Engine;

public enum ParticleValueMode
{
    Constant,
    Curve,
    TwoCurves,
    TwoConstants,
}

/// <summary>
/// A number that may differ from particle to particle and over an emitter's duration. Content writes a number,
/// [low, high], {"curve": keys} or {"lowerCurve": keys, "curve": keys}, with keys [[time, value], ...] over 0 to 1.
/// </summary>
/// <param name="Constant">The constant, or the upper of two.</param>
/// <param name="Curve">The curve, or the upper of two.</param>
public readonly record struct ParticleValue(
    ParticleValueMode Mode,
    float Constant = 0,
    float LowerConstant = 0,
    Curve? Curve = null,
    Curve? LowerCurve = null
)
{
    public static ParticleValue Of(float constant) => new(ParticleValueMode.Constant, constant);

    public static ParticleValue Of(Curve curve) => new(ParticleValueMode.Curve, Curve: curve);

    public static ParticleValue Between(float lower, float upper) =>
        new(ParticleValueMode.TwoConstants, upper, lower);

    public static ParticleValue Between(Curve lower, Curve upper) =>
        new(ParticleValueMode.TwoCurves, Curve: upper, LowerCurve: lower);

    internal float Pick(float time) =>
        Mode switch
        {
            ParticleValueMode.Curve => Curve!.Evaluate(time),
            ParticleValueMode.TwoCurves => RandomGenerator.Cosmetic.Range(
                LowerCurve!.Evaluate(time),
                Curve!.Evaluate(time)
            ),
            ParticleValueMode.TwoConstants => RandomGenerator.Cosmetic.Range(LowerConstant, Constant),
            _ => Constant,
        };
}
