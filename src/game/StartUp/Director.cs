using MyLib.Utility;
using Project.Common.MasterData;
using Project.Common.SaveData;
using Project.Common.TemporaryData;
using Project.Game;

namespace Project.Common;

/// <summary>The game's services. It lives on the root object, so what it holds outlasts every scene.</summary>
public sealed class Director : SingletonComponent<Director>
{
    [Content(Required = true)]
    private GameResourceLoader _gameResources = null!;

    public MasterDataStore MasterData { get; } = new();
    public SaveDataStore SaveData { get; } = new();
    public TemporaryDataStore TempData { get; } = new();
    public GameResourceLoader GameResources => _gameResources;

    /// <summary>The running game scene's sounds; null before the first is set up, and between two.</summary>
    public CommonSoundManager? Sound
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public TimeScaleManager TimeScale { get; } = new();

    public void SetSoundManager(CommonSoundManager soundManager) => Sound = soundManager;
}
