namespace Project.Debug;

/// <summary>The asset for debug settings, of which there are none.</summary>
public sealed class DebugSettings : Asset;
