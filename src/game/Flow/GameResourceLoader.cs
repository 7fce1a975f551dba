using System.Reactive.Linq;
using MyLib.Utility;
using Project.Common;
using Project.Game.Stage;

namespace Project.Game;

/// <summary>Brings each level in, and the next one ahead of time. It lives on the root object, and so does its cache.</summary>
public sealed class GameResourceLoader : Script
{
    private readonly ResourceLoader _resourceLoader = new();
    private readonly SceneLoader _sceneLoader = new();

    [Content]
    private AssetReference? _videoHandReference;

    private long _stageNumber;
    private NextLoadState _nextStageLoadState;

    public enum NextLoadState
    {
        None = 0,
        Loading = 1,
        Complete = 2,
    }

    public AssetReference? VideoHandReference => _videoHandReference;

    /// <summary>The id of the stage row last picked; after a preload, the next level's.</summary>
    public int StageId { get; private set; }

    /// <summary>The root of the level last loaded.</summary>
    public StageManager Stage { get; private set; } = null!;

    private static int SavedLevel => Director.Instance.SaveData.Game.Data.Stage;

    /// <summary>
    /// Loads the stage list, the save and the saved level's object, puts that into the scene and calls
    /// <paramref name="onComplete"/>; within this call, where all is cached. A failure of any of these is logged
    /// and goes to <paramref name="onFailure"/>.
    /// </summary>
    public void Load(Action onComplete, Action<StartFailure>? onFailure = null)
    {
        onFailure ??= _ => { };
        Director.Instance.MasterData.LoadAll(OnLoadedMasterData, _ => onFailure(StartFailure.StageList));

        void OnLoadedMasterData()
        {
            if (Attempt(StartFailure.Save, onFailure, () => Director.Instance.SaveData.Game.Load()))
                Attempt(
                    StartFailure.StageList,
                    onFailure,
                    () => LoadScenes(() => LoadResources(onComplete, onFailure))
                );
        }
    }

    public void PreloadNextStage()
    {
        try
        {
            var key = GetStagePrefabName(SavedLevel + 1L);
            _nextStageLoadState = NextLoadState.Loading;
            _resourceLoader.LoadPrefab(key, OnPreloadedNextStage);
        }
        catch (ContentException exception)
        {
            // The next level's own start will meet the same fault, and show it.
            Log.Error("Could not preload the next level", exception);
        }
    }

    /// <summary>Calls back in the first later frame in which no preload is under way.</summary>
    public void WaitPreloadNextStage(Action onComplete) =>
        this.EveryFrame()
            .TakeWhile(_ => _nextStageLoadState == NextLoadState.Loading)
            .Subscribe(_ => { }, onComplete);

    /// <summary>Unloads the scenes that <see cref="AddScene"/> has loaded.</summary>
    public void Unload(Action? onComplete) => _sceneLoader.UnloadAll(onComplete);

    public void AddScene(string sceneName, Action<SceneHandle>? onComplete) =>
        _sceneLoader.LoadSceneAdditive(sceneName, onComplete);

    // A level needs no scene beside the game's own.
    private void LoadScenes(Action? onComplete) => onComplete?.Invoke();

    private void LoadResources(Action onComplete, Action<StartFailure> onFailure)
    {
        _nextStageLoadState = NextLoadState.None;
        var key = GetStagePrefabName(SavedLevel);
        List<LoadResourceInfo> list = [new(key, ResourceType.Prefab)];
        _resourceLoader.Load(list, () => Attempt(StartFailure.Level, onFailure, OnLoadedStage));

        void OnLoadedStage()
        {
            var level =
                _resourceLoader.GetPrefab(key) ?? throw new ContentException($"{key} could not be loaded.");
            Stage = level.Instantiate().Require<StageManager>();
            Stage.OnLoaded(StageId);
            _resourceLoader.Unload(list);
            onComplete();
        }
    }

    private void OnPreloadedNextStage(Template? level) => _nextStageLoadState = NextLoadState.Complete;

    /// <summary>After the stage list's last row, the levels begin again with its first.</summary>
    private string GetStagePrefabName(long stage)
    {
        var stages = Director.Instance.MasterData.Stage;
        if (stages.DataCount == 0)
            throw new ContentException($"{stages.AssetKey} has no rows: expected one for each level.");

        var id = (int)((stage - 1) % stages.DataCount) + 1;
        var row =
            stages.GetData(id)
            ?? throw new ContentException(
                $"{stages.AssetKey} has no row with the id {id}: expected the ids 1 to {stages.DataCount}, one for each level."
            );
        _stageNumber = stage;
        StageId = row.Id;
        return $"Stages/{row.PrefabName}.prefab";
    }

    private bool Attempt(StartFailure step, Action<StartFailure> onFailure, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(
                step == StartFailure.Level
                    ? $"Level {_stageNumber} could not start"
                    : "The level could not start",
                exception
            );
            onFailure(step);
            return false;
        }
    }
}
