using MyLib.UI;
using Project.Common.SaveData;

namespace Project.Common;

/// <summary>What a host needs to know in order to run this game.</summary>
public static class GameSetup
{
    public static RuntimeOptions Options(IReadOnlyDictionary<string, string> settings) =>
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
