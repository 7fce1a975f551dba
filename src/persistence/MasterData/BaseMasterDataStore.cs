using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;
using MyLib.Utility;

namespace MyLib.MasterData;

/// <summary>The base of stores of read-only tables, each shipped as an enciphered JSON array of rows.</summary>
public abstract partial class BaseMasterDataStore
{
    /// <summary>What the key of every table's asset begins with.</summary>
    public const string DirectoryPath = "MasterData/";

    public bool IsLoadedAll { get; private set; }

    /// <summary>The <c>Load</c> of each table, in the order of loading.</summary>
    protected virtual List<Func<Task>>? LoadFuncList => null;

    /// <summary>Reads a table's rows in id order; rows with one id keep their order. The asset stays loaded.</summary>
    /// <exception cref="ContentException">The table is missing or damaged. The message names its file and says how.</exception>
    public static async Task<List<T>> LoadCore<T>(string fileName)
        where T : BaseMasterData
    {
        var key = DirectoryPath + fileName;
        var handle = AssetCatalog.Load<TextAsset>(key);
        await handle;
        handle.ThrowIfFailed();
        try
        {
            return [.. JsonToList<T>(Decipher(key, handle.Result!.Text)).OrderBy(row => row.Id)];
        }
        catch (Exception exception)
        {
            // Or the next try would get the same bad text from the catalogue.
            handle.Dispose();
            if (exception is JsonException)
                throw new ContentException($"{key}, once deciphered, {exception.Message}", exception);
            throw;
        }
    }

    /// <exception cref="JsonException">
    /// The text is not an array of rows. The message says where, by line and position or by row and member.
    /// </exception>
    public static List<T> JsonToList<T>(string json)
    {
        const string Opening = "{ \"list\": ";
        List<T>? rows;
        try
        {
            rows = RecordJson.Read<Wrapper<T>>(Opening + json + "}").list;
        }
        catch (JsonException exception)
        {
            throw new JsonException(Where(exception, Opening.Length), exception);
        }

        if (rows is null)
            throw new JsonException("at the rows: expected an array, found null.");
        if (rows.FindIndex(row => row is null) is var empty and >= 0)
            throw new JsonException($"at row {empty + 1}: expected an object, found null.");
        return rows;
    }

    /// <summary>A JSON error's place and cause in the table's own terms.</summary>
    private static string Where(JsonException exception, int openingLength)
    {
        if (exception.Path is { } path && exception.Message.StartsWith($"{path}: ", StringComparison.Ordinal))
            return $"at {Place(path)}: {exception.Message[(path.Length + 2)..]}";

        // The reader's own message ends in where it stopped, counted in the wrapped text and from 0.
        var line = exception.LineNumber ?? 0;
        var position = (exception.BytePositionInLine ?? 0) - (line == 0 ? openingLength : 0);
        var reason = exception.Message.Split(" LineNumber:")[0];
        return FormattableString.Invariant(
            $"at line {line + 1}, position {Math.Max(position, 0) + 1}: {reason}"
        );
    }

    /// <summary>A path into the wrapped rows, such as <c>$.list[1]._id</c>, as "row 2, _id".</summary>
    private static string Place(string path) =>
        RowAndMember().Match(path) switch
        {
            { Success: false } => path,
            { Groups: var parts } when !parts["row"].Success => "the rows",
            { Groups: var parts } when !parts["member"].Success => $"row {RowNumber(parts)}",
            { Groups: var parts } => $"row {RowNumber(parts)}, {parts["member"].Value}",
        };

    private static int RowNumber(GroupCollection parts) =>
        int.Parse(parts["row"].Value, CultureInfo.InvariantCulture) + 1;

    [GeneratedRegex(@"^\$\.list(\[(?<row>\d+)\](\.(?<member>.+))?)?$")]
    private static partial Regex RowAndMember();

    private static string Decipher(string key, string text)
    {
        try
        {
            return AesText.Decrypt(text);
        }
        catch (FormatException exception)
        {
            throw new ContentException($"{key}: expected Base64 text, found other characters.", exception);
        }
        catch (CryptographicException exception)
        {
            throw new ContentException(
                $"{key}: expected a text enciphered with the setting {AesText.KeySetting}; it is damaged, or another key made it.",
                exception
            );
        }
    }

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
