using MyLib.UI;
using Project.Common.SaveData;

namespace Project.Common;

/// <summary>What a host needs to know in order to run this game.</summary>
public static class GameSetup
{
    // The publisher's gate, the stage list and the level take a frame each. A start that fails takes no longer.
    private const int LoadingFrames = 3;

    /// <summary>Starts the engine with the game, and runs it up to the frame in which the first level is there to be seen.</summary>
    public static Runtime Start(IHost host, IReadOnlyDictionary<string, string> settings)
    {
        var runtime = new Runtime(host, Options(settings));
        for (var frame = 0; frame < LoadingFrames; frame++)
            runtime.RunFrame();
        return runtime;
    }

    private static RuntimeOptions Options(IReadOnlyDictionary<string, string> settings) =>
        new()
        {
            FirstScene = CommonDefine.GameSceneName,
            Settings = settings,
            Version = typeof(Director).Assembly.GetName().Version!.ToString(3),

            // One type from each project whose components content may name.
            Assemblies =
            [
                .. new[]
                {
                    typeof(Const),
                    typeof(SaveDataStore),
                    typeof(SoundManager),
                    typeof(InputPanel),
                    typeof(Director),
                }.Select(type => type.Assembly),
            ],
        };
}
