/*
 * Holds references to the objects, buttons, label, input field and toggle of a panel, for scene
 * content to fill in. No method runs and no handler is attached here, so a click on one of these
 * buttons has no effect through this class. A reader has to check each reference for null, since
 * none is marked as required.
 */
using MyLib.Debug;

namespace Project.Debug;

/// <summary>Names the parts of a debug panel for a scene that has one. It does nothing with them.</summary>
public sealed class DebugGameManager : Script
{
    [Content]
    public SceneObject? DebugRoot { get; private set; }

    [Content]
    public Button? OpenSaveDataButton { get; private set; }

    [Content]
    public Button? OpenDebugWindowButton { get; private set; }

    [Content]
    public Button? GameSpeedButton { get; private set; }

    [Content]
    public Label? GameSpeedText { get; private set; }

    [Content]
    public Button? RestartButton { get; private set; }

    [Content]
    public SceneObject? SaveDataWindow { get; private set; }

    [Content]
    public Button? CloseSaveDataButton { get; private set; }

    [Content]
    public Button? RemoveSaveDataButton { get; private set; }

    [Content]
    public DebugUiInputField? StageInputField { get; private set; }

    [Content]
    public SceneObject? DebugWindow { get; private set; }

    [Content]
    public Button? CloseDebugWindowButton { get; private set; }

    [Content]
    public Toggle? NoAdVideoToggle { get; private set; }
}
