/// <summary>When and how often a <see cref="PlaySE"/> plays one effect. Times are seconds of scaled time.</summary>
public class SEInfo
{
    /// <summary>The wait after the component is enabled.</summary>
    [Content]
    public float Delay { get; init; }

    /// <summary>The span for which the effect repeats; at 0 or less it plays once.</summary>
    [Content]
    public float Time { get; init; }

    /// <summary>The gap before each repeated play, the first included. Must be above 0 where the effect repeats.</summary>
    [Content]
    public float Interval { get; init; }

    /// <summary>The clip's address.</summary>
    [Content]
    public string Filename { get; init; } = "";

    /// <summary>The most plays of the clip at one time; 0 or less for no limit.</summary>
    [Content]
    public int MaxCount { get; init; }
}
