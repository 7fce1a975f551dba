using System.Reactive.Linq;
using Project.Game.Unit;

namespace Project.Common;

/// <summary>
/// Code is slow the first time that it runs, and so is a letter the first time that it is drawn. The rehearsal gets
/// those first times over with in a short run of its own, or the first tackle, goal and dialog would each drop a frame.
/// </summary>
public static class Rehearsal
{
    private const int Frames = 4;
    private const double FrameSeconds = 0.05;
    private const string PropsKey = "Rehearsal";

    /// <summary>
    /// Runs on another thread, and must be over before the game is started. It touches no file of the player's. Of
    /// what goes wrong here, it tells only of a fault in its own props: the game's own start meets and reports the rest.
    /// </summary>
    public static Task Begin(string contentFolder, string fontFile) =>
        Task.Run(() =>
        {
            ContentException? fault = null;
            Log.Silently(() => fault = Run(contentFolder, fontFile));
            if (fault is not null)
                Log.Warning(
                    $"The game starts without its warm-up, so its first tackle, goal and dialog may each drop a frame: {fault.Message}"
                );
        });

    /// <summary>Gives the fault in the props' own file, if that is why they could not be loaded.</summary>
    private static ContentException? Run(string contentFolder, string fontFile)
    {
        var host = new HeadlessHost(dataFolder: "", contentFolder) { FontFile = fontFile };
        using var runtime = new Runtime(host, new RuntimeOptions { Assemblies = GameSetup.Assemblies });
        var load = AssetCatalog.Load<Template>(PropsKey);
        load.Wait();
        // Where no other file is at fault, the props' own file is, or is missing.
        if (load.Failure is ContentException { File: null or $"{PropsKey}.json" } fault)
            return fault;
        if (load.Result?.Instantiate() is not { } props)
            return null;

        Tackle(props);
        SetTexts(CommonDefine.GameSceneName);
        SetTexts(CommonDefine.SetupDialogSceneName);
        SetTexts(CommonDefine.ApplicationExitConfirmDialogSceneName);

        // The way that a dialog waits for its animation.
        props.Transform.EveryFrame().Where(frame => frame > 1).Take(1).Subscribe(_ => { });

        for (var frame = 0; frame < Frames; frame++)
        {
            host.Advance(FrameSeconds);
            runtime.RunFrame();
        }
        return null;
    }

    private static void Tackle(SceneObject props)
    {
        foreach (var model in props.GetAllInChildren<UnitModel>())
        {
            model.Initialize();
            model.DeadRagdoll(Vector3.Zero);
        }
        props.GetInChildren<Ball>()?.Throw(Vector3.Zero);
    }

    private static void SetTexts(string scene)
    {
        foreach (
            var label in Load($"Scenes/{scene}")?.Root.GetAllInChildren<Label>(includeInactive: true) ?? []
        )
            _ = label.Mesh;
    }

    private static Template? Load(string key) => AssetCatalog.Load<Template>(key).WaitForResult();
}
