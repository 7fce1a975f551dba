public static class ParticleValueExtensions
{
    /// <summary>The largest number that the value can give. Of a curve only the keys count, and never less than 0.</summary>
    public static float GetMax(this ParticleValue value) =>
        value.Mode switch
        {
            ParticleValueMode.Constant => value.Constant,
            ParticleValueMode.Curve => value.Curve!.GetMax(),
            ParticleValueMode.TwoCurves => MathF.Max(value.LowerCurve!.GetMax(), value.Curve!.GetMax()),
            ParticleValueMode.TwoConstants => MathF.Max(value.LowerConstant, value.Constant),
            _ => 0,
        };
}
