using System.Reflection;
using MyLib.UI;
using Project.Common.SaveData;

namespace Project.Common;

/// <summary>What a host needs to know in order to run this game.</summary>
public static class GameSetup
{
    // The publisher's gate, the stage list and the level take a frame each. A start that fails takes no longer.
    private const int LoadingFrames = 3;

    /// <summary>The projects whose components content may name.</summary>
    internal static Assembly[] Assemblies =>
        [
            typeof(Const).Assembly,
            typeof(SaveDataStore).Assembly,
            typeof(SoundManager).Assembly,
            typeof(InputPanel).Assembly,
            typeof(Director).Assembly,
        ];

    /// <summary>Starts the engine with the game, and runs it up to the frame in which the first level is there to be seen.</summary>
    public static Runtime Start(IHost host, IReadOnlyDictionary<string, string> settings)
    {
        var options = new RuntimeOptions
        {
            FirstScene = CommonDefine.GameSceneName,
            Assemblies = Assemblies,
            Settings = settings,
            Version = typeof(Director).Assembly.GetName().Version!.ToString(3),
        };
        var runtime = new Runtime(host, options);
        for (var frame = 0; frame < LoadingFrames; frame++)
            runtime.RunFrame();

        // Loading leaves more garbage than all of play will. Give its memory back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return runtime;
    }
}
