using System.Text.Json;
using MyLib.Utility;

namespace MyLib.MasterData;

/// <summary>The base of stores of read-only tables, each shipped as an enciphered JSON array of rows.</summary>
public abstract class BaseMasterDataStore
{
    /// <summary>What the key of every table's asset begins with.</summary>
    public const string DirectoryPath = "MasterData/";

    public bool IsLoadedAll { get; private set; }

    /// <summary>The <c>Load</c> of each table, in the order of loading.</summary>
    protected virtual List<Func<Task>>? LoadFuncList => null;

    /// <summary>Reads a table's rows in id order; rows with one id keep their order. The asset stays loaded.</summary>
    public static async Task<List<T>> LoadCore<T>(string fileName)
        where T : BaseMasterData
    {
        var handle = AssetCatalog.Load<TextAsset>(DirectoryPath + fileName);
        await handle;
        handle.ThrowIfFailed();
        try
        {
            return [.. JsonToList<T>(AesText.Decrypt(handle.Result!.Text)).OrderBy(row => row.Id)];
        }
        catch
        {
            // Or the next try would get the same bad text from the catalogue.
            handle.Dispose();
            throw;
        }
    }

    /// <exception cref="JsonException">The text is not an array of rows.</exception>
    public static List<T> JsonToList<T>(string json) =>
        RecordJson.Read<Wrapper<T>>("{ \"list\": " + json + "}").list is { } rows
        && rows.TrueForAll(row => row is not null)
            ? rows
            : throw new JsonException("Expected an array of rows.");

    /// <summary>
    /// Loads the tables one after another, then calls <paramref name="onComplete"/>: at once where they are loaded
    /// already. A failed table is logged and goes to <paramref name="onFailure"/> instead, and a later call tries
    /// it again. What either callback raises is only logged.
    /// </summary>
    public void LoadAll(Action? onComplete, Action<Exception>? onFailure = null) =>
        LoadAllAsync(onComplete, onFailure).Forget();

    private async Task LoadAllAsync(Action? onComplete, Action<Exception>? onFailure)
    {
        try
        {
            foreach (var load in IsLoadedAll ? [] : LoadFuncList ?? [])
                await load();
        }
        catch (Exception exception)
        {
            Log.Error("Could not load the master data", exception);
            onFailure?.Invoke(exception);
            return;
        }

        IsLoadedAll = true;
        onComplete?.Invoke();
    }

    /// <summary>The envelope through which a bare JSON array is read.</summary>
    public sealed class Wrapper<T>
    {
        public List<T>? list;
    }
}
