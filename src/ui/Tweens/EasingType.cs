/// <summary>How a <see cref="SomethingTo"/> spreads its change over time.</summary>
public enum EasingType
{
    Linear = 0,

    /// <summary>Starts and ends at rest.</summary>
    Smooth = 1,
}
