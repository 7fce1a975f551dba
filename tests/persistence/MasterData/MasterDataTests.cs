/*
 * Checks how the store loads its stage table from an enciphered JSON file. WriteRows stores the
 * table, LoadAll starts the load, and RunFrame lets it finish and call back. A failed load leaves
 * the store able to try again, while a finished one answers later calls at once.
 */
using MyLib.Utility;
using Project.Common.MasterData;

namespace Chalkline.Tests;

public sealed class MasterDataTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly MasterDataStore _store = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Rows_are_sorted_by_id_and_those_with_one_id_keep_their_order()
    {
        // The sorted order is 1, 2, 2, 3, and the two rows with id 2 stay as written, Z before A.
        // GetData(2) therefore gives Z, and the row without a name has an empty one.
        WriteRows("""[{"_id":3},{"_id":2,"_pf":"Z"},{"_id":1,"_pf":"One"},{"_id":2,"_pf":"A"}]""");
        Assert.Equal(0, _store.Stage.DataCount);

        _store.LoadAll(null);
        _engine.RunFrame();

        Assert.Equal(["One", "Z", "A", ""], _store.Stage.GetAllData().Select(row => row.PrefabName));
        Assert.Equal("Z", _store.Stage.GetData(2)!.PrefabName);
        Assert.Null(_store.Stage.GetData(4));
        // The caller gets a list of its own, so clearing it leaves the four rows in the store.
        _store.Stage.GetAllData().Clear();
        Assert.Equal(4, _store.Stage.DataCount);
    }

    [Fact]
    public void The_first_load_calls_back_in_a_frame_on_the_main_thread_and_later_ones_at_once()
    {
        WriteRows("[]");
        var threads = new List<Thread>();

        _store.LoadAll(() => threads.Add(Thread.CurrentThread));
        Assert.Empty(threads);
        _engine.RunFrame();
        _store.LoadAll(() => threads.Add(Thread.CurrentThread));

        Assert.Equal([Thread.CurrentThread, Thread.CurrentThread], threads);
        Assert.True(_store.IsLoadedAll);
        // A table without rows does not count as loaded itself, though the store as a whole does.
        Assert.False(_store.Stage.IsLoaded);
    }

    /// <summary>
    /// The first text fails at decoding; the others decipher well but are not an array of rows.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("""{"_id":1}""", true)]
    [InlineData("null", true)]
    [InlineData("[null]", true)]
    public void A_bad_table_is_logged_and_reported_and_can_be_tried_again(string text, bool encipher)
    {
        _engine.WriteContent("MasterData/StageData.txt", encipher ? AesText.Encrypt(text) : text);
        var outcomes = new List<string>();
        void LoadAll()
        {
            _store.LoadAll(() => outcomes.Add("loaded"), _ => outcomes.Add("failed"));
            _engine.RunFrame();
        }

        LoadAll();
        Assert.False(_store.IsLoadedAll);
        Assert.Contains("master data", Assert.Single(_engine.TakeErrors()));

        WriteRows("""[{"_id":1}]""");
        LoadAll();
        Assert.Equal(["failed", "loaded"], outcomes);
    }

    [Fact]
    public void A_missing_table_fails_with_its_name()
    {
        var load = MasterDataStore.LoadCore<StageMasterData>("Absent.txt");
        _engine.RunFrame();

        // The task wraps its error in an AggregateException, so the message with the file name is
        // one level down.
        Assert.Contains("MasterData/Absent.txt", load.Exception!.InnerException!.Message);
        Assert.Single(_engine.TakeErrors());
    }

    [Fact]
    public void What_the_completion_raises_is_logged_and_is_no_failure_of_the_load()
    {
        WriteRows("[]");
        Exception? failure = null;

        _store.LoadAll(
            () => throw new InvalidOperationException("in the callback"),
            error => failure = error
        );
        _engine.RunFrame();

        Assert.Contains("in the callback", Assert.Single(_engine.TakeErrors()));
        // The load itself succeeded, so an exception from its completion must not reach the
        // failure callback as well.
        Assert.Null(failure);
        Assert.True(_store.IsLoadedAll);
    }

    /// <summary>
    /// The line break at the end must do no harm; .NET's Base64 decoding skips white space.
    /// </summary>
    private void WriteRows(string json) =>
        _engine.WriteContent("MasterData/StageData.txt", AesText.Encrypt(json) + "\n");
}
