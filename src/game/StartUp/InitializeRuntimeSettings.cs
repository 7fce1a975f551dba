using Project.Common;

/// <summary>Brings up the root object, which carries the game's services through every scene.</summary>
public sealed class InitializeRuntimeSettings : Script
{
    private const string RootKey = "DontDestroyObject";
    private const int FrameRate = 60;

    [BeforeFirstScene]
    private static void Initialize()
    {
        MelkoStorageManager.DiskFullAlert = NativeUtils.ShowAlert;
        using (var root = AssetCatalog.Load<Template>(RootKey))
        {
            root.Wait().ThrowIfFailed();
            Scenes.KeepAcrossLoads(root.Result!.Instantiate());
        }

        Application.TargetFrameRate = FrameRate;
        Input.IsMultiTouchEnabled = false;
    }
}
