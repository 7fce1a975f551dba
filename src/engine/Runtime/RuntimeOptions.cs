using System.Reflection;

namespace Chalkline.Engine;

/// <summary>What the engine is started with.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The key of the scene to open. Without one, the run starts in an empty scene.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The assemblies, besides the engine's, whose components and assets content may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The application's settings by name.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public string Version { get; init; } = "1.0.0";
}
