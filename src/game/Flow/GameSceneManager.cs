/*
 * Takes a level through the states Wait, Play and Result. OnCreate waits for the publisher SDK
 * where it isn't ready, then has the resource loader bring the level in; Initialize sets up stage,
 * units and UI in that order, and OnReady opens input and play. GameOver shows the result and
 * preloads the next level. NextStage advances the save, waits for that preload and calls
 * LoadScene, which begins the cycle again in a fresh scene. The save, the loader and the static
 * flag that gates the physics step are held outside the instance, so they outlast it.
 */
using MyLib.UI;
using Project.Common;
using Project.Common.UI;
using Project.Game.Stage;
using Project.Game.UI;
using Project.Game.Unit;

namespace Project.Game;

/// <summary>
/// Leads one level from its loading to its result. Every level is a fresh load of the game scene, and a later one
/// starts wholly within <see cref="OnCreate"/>: the scene's other scripts are set up from here, not by their own callbacks.
/// </summary>
public sealed class GameSceneManager : SingletonComponent<GameSceneManager>
{
    private const float FadeInDuration = 0.2f;

    private static readonly PerRun<bool> _isInit = new(() => false);

    [Content(Required = true)]
    private CameraController _cameraController = null!;

    [Content(Required = true)]
    private GameSoundManager _sound = null!;

    [Content(Required = true)]
    private GameEffectManager _effect = null!;

    [Content(Required = true)]
    private UiManager _ui = null!;

    [Content(Required = true)]
    private UnitManager _unit = null!;

    public CameraController CameraController => _cameraController;
    public GameSoundManager Sound => _sound;
    public GameEffectManager Effect => _effect;
    public UiManager Ui => _ui;
    public UnitManager Unit => _unit;
    public GameState State { get; private set; }

    /// <summary>The UI's input lock. Like <see cref="Stage"/>, it is there once the level has loaded.</summary>
    public EventSystem EventSystem { get; private set; } = null!;

    public StageManager Stage { get; private set; } = null!;

    private static Director Director => Director.Instance;
    private static int Level => Director.SaveData.Game.Data.Stage;

    /// <summary>Loads the game scene anew, with the level that the save names.</summary>
    public static void LoadScene()
    {
        // The flag is static, so left true it would let the next scene's physics steps reach units
        // that are not yet initialized.
        _isInit.Value = false;
        DialogScenes.IsBlocked = true;
        Director.Sound?.StopAll();
        Director.GameResources.Unload(OnUnloadedAllScenes);
    }

    /// <summary>Ends play with the level won.</summary>
    public void GameOver()
    {
        // A second call finds Result and returns, so one win is shown, preloaded and reported
        // once.
        if (State != GameState.Play)
            return;

        State = GameState.Result;
        BackButtonManager.Instance.SetDisable();
        Ui.OpenResult();
        Sound.PlaySe(GameSe.ResultSuccess, isVibration: true);
        // The save still names the level just won: at level 5 this preloads 6, and the report
        // below says 5.
        Director.GameResources.PreloadNextStage();
        PublisherSdk.LevelCompleted(Level);
    }

    public void NextStage()
    {
        EventSystem.IsEnabled = false;
        DialogScenes.IsBlocked = true;
        // Comes before the save and the reload, since the next scene's loader reads the level from
        // this data.
        Director.SaveData.Game.Data.SetNextStage();
        Saving.TryProgress(Director.SaveData.Game.Save);
        Director.GameResources.WaitPreloadNextStage(LoadScene);
    }

    protected override void OnCreate()
    {
        DialogScenes.ForgetLastScene();
        Ui.Fade.Init(isActive: !Director.TempData.Game.IsInitialize);
        if (PublisherSdk.IsReady)
        {
            LoadLevel();
            return;
        }

        // Listens first, so that a ready raised within Initialize is not missed.
        PublisherSdk.AddReadyListener(OnPublisherReady);
        PublisherSdk.Initialize();
    }

    protected override void OnPhysicsStep()
    {
        if (_isInit.Value)
            Unit.UpdatePhysics();
    }

    private static void OnUnloadedAllScenes() =>
        AssetCatalog.LoadScene(CommonDefine.GameSceneName, SceneMode.Single);

    private void OnPublisherReady()
    {
        // The SDK may answer after this scene has gone.
        if (IsAlive)
            LoadLevel();
    }

    private void LoadLevel() => Director.GameResources.Load(Initialize, OnStartFailed);

    private void Initialize()
    {
        State = GameState.Wait;
        TakeEventSystem(isEnabled: false);
        AnimationButton.OnClickCommonAction = OnClickCommonAction;

        Stage = Director.GameResources.Stage;
        Stage.Init();
        Unit.Initialize();
        Ui.Init();
        Director.SetSoundManager(_sound);
        BackButtonManager.Instance.SetGenericAction(OnPressedBackKey);
        BackButtonManager.Instance.SetDisable();

        // Until a fade-in has completed once, OnReady waits for the fade; after that, a level
        // reaches Play within this call.
        if (Director.TempData.Game.IsInitialize)
            OnReady();
        else
            Ui.Fade.PlayFadeIn(FadeInDuration, delay: 0, OnCompleteFadeIn);
        // While a fade is under way this is set before Play, so the units get their physics
        // updates in Wait too.
        _isInit.Value = true;
    }

    private void OnCompleteFadeIn()
    {
        Director.TempData.Game.OnCompleteInitialize();
        OnReady();
    }

    private void OnReady()
    {
        EventSystem.IsEnabled = true;
        BackButtonManager.Instance.SetEnable();
        DialogScenes.IsBlocked = false;
        State = GameState.Play;
        PublisherSdk.LevelStarted(Level);
    }

    private void OnStartFailed(StartFailure failure)
    {
        // A failure can come before Initialize has run, so the event system and the click sound
        // are set up here as well, with input on for the failure screen's button.
        TakeEventSystem(isEnabled: true);
        AnimationButton.OnClickCommonAction = OnClickCommonAction;
        BackButtonManager.Instance.SetDisable();
        Ui.OpenFailure(
            failure,
            onStartOver: () =>
            {
                EventSystem.IsEnabled = false;
                Director.SaveData.Game.StartOver();
                LoadScene();
            }
        );
    }

    private void TakeEventSystem(bool isEnabled)
    {
        EventSystem =
            EventSystem.Current ?? throw new ContentException("The game scene needs an EventSystem.");
        EventSystem.IsEnabled = isEnabled;
    }

    private void OnPressedBackKey()
    {
        // Open makes the same check, but the click sound below would play even where it refuses.
        if (!DialogScenes.CanOpen)
            return;

        ApplicationExitConfirmDialog.OpenDialog(EventSystem);
        Sound.PlayButtonClickSe(true);
    }

    private void OnClickCommonAction(AnimationButton button) => Sound.PlayButtonClickSe(true);
}
