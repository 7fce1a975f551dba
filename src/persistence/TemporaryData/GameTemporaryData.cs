using MyLib.TemporaryData;

namespace Project.Common.TemporaryData;

/// <summary>What the game remembers from one level to the next, but not from one launch to the next.</summary>
public sealed class GameTemporaryData : IBaseTemporaryData
{
    /// <summary>Whether the first level of this process has been brought up.</summary>
    public bool IsInitialize { get; private set; }

    public void OnCompleteInitialize() => IsInitialize = true;
}
