namespace Project.Common.TemporaryData;

/// <summary>The game's data that lasts as long as the process.</summary>
public sealed class TemporaryDataStore
{
    public GameTemporaryData Game { get; } = new();
}
