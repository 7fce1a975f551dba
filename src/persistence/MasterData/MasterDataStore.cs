using MyLib.MasterData;

namespace Project.Common.MasterData;

/// <summary>The game's read-only tables.</summary>
public sealed class MasterDataStore : BaseMasterDataStore
{
    public StageMasterDataList Stage { get; } = new();

    protected override List<Func<Task>> LoadFuncList => [Stage.Load];

    /// <summary>The stage list: which level object each stage uses.</summary>
    public sealed class StageMasterDataList : BaseMasterDataList<StageMasterData>
    {
        protected override string FileName => "StageData.txt";
    }
}
