using MyLib.SaveData;

namespace Project.Common.SaveData;

/// <summary>The player's progress.</summary>
public sealed class GameSaveData : BaseSaveData
{
    /// <summary>The highest level number.</summary>
    public const int MaxStage = 99999;

    [Content]
    private int _stg;

    /// <summary>The level to play next. Unlike <see cref="SetStage"/>, the setter doesn't clamp.</summary>
    public int Stage
    {
        get => _stg;
        set => _stg = value;
    }

    public override void Clear()
    {
        base.Clear();
        _stg = 0;
    }

    public override void Verify()
    {
        _stg = Math.Max(_stg, 1);
        UpdateAppVersion();
    }

    public void SetStage(int value) => _stg = Math.Clamp(value, 0, MaxStage);

    public void SetNextStage() => SetStage(Math.Min(_stg, MaxStage) + 1);
}
