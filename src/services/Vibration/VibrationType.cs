/// <summary>The vibration presets, for content to choose from.</summary>
public enum VibrationType
{
    None = 0,
    Once = 1,
    OnceStrong = 2,
    OnceWeak = 3,
    DoubleStrong = 4,
    DoubleWeak = 5,
    Triple = 6,
}
