namespace Chalkline.Engine;

/// <summary>A volume shared by the sources that play through it.</summary>
public sealed class MixerGroup : Asset
{
    [Content]
    public float Volume { get; set; } = 1;

    /// <summary>The group that this one plays through in turn.</summary>
    [Content]
    public MixerGroup? Parent { get; set; }

    internal float Gain => Volume * (Parent?.Gain ?? 1);
}
