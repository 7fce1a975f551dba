public enum TimeValidationResult
{
    /// <summary>The device's clock is within the tolerance of network time.</summary>
    Success = 0,

    /// <summary>No network was reachable when the check began.</summary>
    OffLine = 1,

    /// <summary>No server answered.</summary>
    TimeOut = 2,

    /// <summary>The device's clock is behind network time.</summary>
    HardwareTimeShiftFaster = 3,

    /// <summary>The device's clock is ahead of network time.</summary>
    HardwareTimeShiftLater = 4,
}
