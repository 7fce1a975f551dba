/*
 * Checks the life of the saved game: first launch, loading, advancing, saving, and recovery from
 * damage. The record is enciphered JSON stored under the tag GameData in the main file. Load has
 * to come before Save, and the loaded data then stays in memory until Save writes it. StoredJson
 * reads back what reached the disk.
 */
using MyLib.Utility;
using Project.Common.SaveData;
using static MelkoStorageFilename;

namespace Chalkline.Tests;

public sealed class SaveDataTests : IDisposable
{
    // Level 42 of version 0.9, written with Python's "json" and "cryptography" packages.
    private const string ForeignFile = """
        {"target":[{"tag":"GameData","data":"{\"target\":[\"8PHy8/T19vf4+fr7/P3+/2XS7PdMAT0MvU+PIQacm7VK+Sfvc/bKUFeXWa3QFkUN\"]}"}]}
        """;

    private readonly TestEngine _engine = new();
    private readonly SaveDataStore.GameData _game = new SaveDataStore().Game;

    private string MainFile => _engine.DataFile("Main_Data.melko");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_first_launch_stores_level_0_and_plays_level_1()
    {
        // Nothing is loaded yet, so there is nothing to save.
        Assert.Throws<InvalidOperationException>(_game.Save);

        var data = _game.Load();

        Assert.Equal(1, data.Stage);
        Assert.Same(data, _game.Load());
        // The file holds level 0 while the game plays level 1: the level is raised in memory, not
        // in the file.
        Assert.Equal("""{"_ver":"1.0.0","_stg":0}""", StoredJson());
    }

    [Fact]
    public void Another_programs_save_loads_and_is_stamped_and_advanced()
    {
        File.WriteAllText(MainFile, ForeignFile);

        Assert.Equal(42, _game.Load().Stage);
        // Loading alone does not touch the file; the new version and level 43 come with Save.
        Assert.Equal(ForeignFile, File.ReadAllText(MainFile));
        _game.Data.SetNextStage();
        _game.Save();

        Assert.Equal("""{"_ver":"1.0.0","_stg":43}""", StoredJson());
        // Saving must leave no other file behind.
        Assert.Single(Directory.GetFiles(_engine.Host.DataFolder));
    }

    [Theory]
    [InlineData("{}", 1)]
    [InlineData("""{"_stg":-3}""", 1)]
    [InlineData("""{"_stg":123456}""", 123456)]
    public void A_loaded_level_is_raised_to_1_but_not_lowered(string json, int stage)
    {
        MelkoStorageManager.Save(Main_Data, "GameData", AesText.Encrypt(json));

        Assert.Equal(stage, _game.Load().Stage);
    }

    /// <summary>
    /// The result is held between 0 and 99999. For -5 the next number would be -4, which is raised
    /// to 0, and int.MaxValue must not overflow into a negative level.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(99998, 99999)]
    [InlineData(99999, 99999)]
    [InlineData(int.MaxValue, 99999)]
    public void The_next_level_stays_in_range_and_never_wraps_round(int stage, int next)
    {
        var data = new GameSaveData { Stage = stage };

        data.SetNextStage();

        Assert.Equal(next, data.Stage);
    }

    /// <summary>
    /// The last number is 2^32 + 7, which would pass as level 7 if it were cut down to 32 bits.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("8PHy8/T19vf4+fr7/P3+/wpbTPtQ5V48l5cRe8a7zE+4CswLWPAyQRY3cuVKPyQy", false)]
    [InlineData("not JSON", true)]
    [InlineData("[7]", true)]
    [InlineData("""{"_stg":"7"}""", true)]
    [InlineData("""{"_stg":4294967303}""", true)]
    public void A_damaged_record_raises_each_time_until_the_player_starts_over(string text, bool encipher)
    {
        MelkoStorageManager.Save(Main_Data, "GameData", encipher ? AesText.Encrypt(text) : text);
        // A second record in the same file, which must survive when the player starts over.
        MelkoStorageManager.Save(Main_Data, "Other", true);
        var damaged = File.ReadAllText(MainFile);
        // Makes the next load read the file instead of what the storage holds in memory.
        _engine.Restart();

        Assert.ThrowsAny<Exception>(_game.Load);
        Assert.ThrowsAny<Exception>(_game.Load);
        Assert.False(_game.IsLoaded);
        Assert.Equal(damaged, File.ReadAllText(MainFile));

        Assert.Equal(1, _game.StartOver().Stage);
        Assert.Equal(damaged, File.ReadAllText(MainFile + ".damaged"));
        Assert.Equal("""{"_ver":"1.0.0","_stg":0}""", StoredJson());
        Assert.True(MelkoStorageManager.Load<bool>(Main_Data, "Other"));
    }

    [Fact]
    public void An_unreadable_file_is_kept_whether_the_player_starts_over_or_loads_again()
    {
        File.WriteAllText(MainFile, "first");
        Assert.ThrowsAny<Exception>(_game.Load);
        // Unlike a damaged record, a file that is unreadable as a whole raises once; the next load
        // sets it aside and starts at level 1.
        Assert.Equal(1, _game.Load().Stage);

        _engine.Restart();
        File.WriteAllText(MainFile, "second");
        Assert.Equal(1, new SaveDataStore().Game.StartOver().Stage);

        Assert.Equal("first", File.ReadAllText(MainFile + ".damaged"));
        // The first copy already has the plain name, so the second gets a number and overwrites
        // nothing.
        Assert.Equal("second", File.ReadAllText(MainFile + ".damaged2"));
    }

    [Fact]
    public void A_first_launch_that_cannot_write_plays_on_and_saves_once_it_can()
    {
        // The folder does not exist, so writing fails. Load logs that and plays on, whereas Save
        // raises it to the caller.
        var folder = _engine.Host.DataFolder = _engine.DataFile("missing");

        Assert.Equal(1, _game.Load().Stage);
        Assert.Contains("Could not write", Assert.Single(_engine.TakeErrors()));
        _game.Data.SetNextStage();
        Assert.ThrowsAny<IOException>(_game.Save);

        Directory.CreateDirectory(folder);
        _game.Save();
        Assert.Equal("""{"_ver":"1.0.0","_stg":2}""", StoredJson());
    }

    /// <summary>
    /// Restarts the engine first, so that the text comes from the disk and not from memory.
    /// </summary>
    private string StoredJson()
    {
        _engine.Restart();
        return AesText.Decrypt(
            MelkoStorageManager.Load<string>(Main_Data, "GameData"),
            TestEngine.EncryptionKey
        );
    }
}
