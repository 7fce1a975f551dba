/*
 * Checks the stage JSON's ids and prefab files before encrypting it into a single derived file,
 * using paths relative to the working directory.
 */
using System.Text;
using System.Text.Json.Nodes;
using MyLib.MasterData;
using MyLib.Utility;
using Project.Common.MasterData;

namespace Chalkline.Tools;

/// <summary>Enciphers the stage list from its plain source, under the key of the game's settings.</summary>
internal static class StageList
{
    private const string Source = "content/MasterData/StageData.json";

    public static IEnumerable<DerivedFile> Make()
    {
        // Reserialising drops the source's indentation, and this same string is both checked and
        // encrypted.
        var json = JsonNode.Parse(File.ReadAllText(Source))!.ToJsonString();
        var rows = BaseMasterDataStore.JsonToList<StageMasterData>(json);
        // Sorting lets rows stand in any order: ids 2, 1, 3 pass, but 1, 1, 3 throws.
        if (
            rows.Count == 0
            || !rows.Select(row => row.Id).Order().SequenceEqual(Enumerable.Range(1, rows.Count))
        )
            throw new InvalidDataException($"The ids in {Source} must be 1, 2, 3 and so on, each once.");
        // Stops at the first row without a prefab, so each run reports one name.
        if (rows.Find(row => !File.Exists($"content/Stages/{row.PrefabName}.prefab.json")) is { } missing)
            throw new InvalidDataException(
                $"{Source} names {missing.PrefabName}, which is not in content/Stages."
            );

        var key = (string)JsonNode.Parse(File.ReadAllText("src/desktop/settings.json"))![AesText.KeySetting]!;
        return
        [
            new DerivedFile("MasterData/StageData.txt", Encoding.UTF8.GetBytes(AesText.Encrypt(json, key))),
        ];
    }
}
