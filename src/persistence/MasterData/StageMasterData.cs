using MyLib.MasterData;

namespace Project.Common.MasterData;

/// <summary>A row of the stage list.</summary>
public sealed class StageMasterData : BaseMasterData
{
    [Content]
    private string _pf = "";

    /// <summary>The name of the stage's level object.</summary>
    public string PrefabName => _pf;
}
