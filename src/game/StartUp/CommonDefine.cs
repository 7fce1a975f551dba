/*
 * Gives the rest of the game one spelling for each scene name and one way to ask for a physics
 * layer's index. Scene names are compile-time constants. A layer index is looked up by name at its
 * first read and then kept in a per-run holder, so nothing has to be set up beforehand, but the
 * name must match a defined layer.
 */
using Project.Common.SaveData;

namespace Project.Common;

/// <summary>The names of the game's scenes, and its physics layers. A layer that is not defined is -1.</summary>
public static class CommonDefine
{
    /// <summary>
    /// Serves as the first scene to start, as the name that a level compares with the active scene,
    /// and as the end of the content key "Scenes/Main". A rename must therefore reach the scene's
    /// content too.
    /// </summary>
    public const string GameSceneName = "Main";
    public const string SetupDialogSceneName = "SetupDialog";
    public const string ApplicationExitConfirmDialogSceneName = "ApplicationExitConfirmDialog";
    public const string UnableWatchVideoDialogSceneName = "UnableWatchVideoDialog";
    /// <summary>
    /// Taken from the save data's own constant, so the stage limit used by the game and the one
    /// used by the save cannot drift apart.
    /// </summary>
    public const int MaxStage = GameSaveData.MaxStage;

    /// <summary>
    /// The starting -1 means "not looked up yet". Zero would not do, because GetLayerIndex takes 0
    /// as a found index and would return it without a lookup.
    /// </summary>
    private static readonly PerRun<int> _layerIndexUnit = new(() => -1);
    private static readonly PerRun<int> _layerIndexBall = new(() => -1);
    private static readonly PerRun<int> _layerIndexDrawArea = new(() => -1);
    private static readonly PerRun<int> _layerIndexDrawStartPoint = new(() => -1);

    public static int LayerIndexUnit => GetLayerIndex("Unit", _layerIndexUnit);
    public static int LayerIndexBall => GetLayerIndex("Ball", _layerIndexBall);
    public static int LayerIndexDrawArea => GetLayerIndex("DrawArea", _layerIndexDrawArea);
    public static int LayerIndexDrawStartPoint => GetLayerIndex("DrawStartPoint", _layerIndexDrawStartPoint);

    /// <summary>
    /// Returns the held index if it is 0 or more, otherwise asks the engine by name, stores the
    /// answer and returns it. With 8 held, a read gives 8 without a lookup. An undefined layer
    /// stores -1, which still counts as not found, so every later read repeats the lookup.
    /// </summary>
    private static int GetLayerIndex(string layerName, PerRun<int> layerIndex) =>
        layerIndex.Value >= 0 ? layerIndex.Value : layerIndex.Value = Layers.IndexOf(layerName);
}
