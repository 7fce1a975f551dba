using MyLib.SaveData;

namespace Project.Common.SaveData;

/// <summary>The game's persistent records.</summary>
public sealed class SaveDataStore : BaseSaveDataStore
{
    public GameData Game { get; } = new();

    /// <summary>Holds the player's progress.</summary>
    public sealed class GameData : BaseData<GameSaveData>
    {
        protected override string TagName => Const.GameDataTag;
    }
}
