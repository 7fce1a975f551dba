/*
 * Checks the tagged records that Storage keeps in files, with a fresh TestEngine for each test.
 * The tests save and load through Storage but read or plant the bytes on disk themselves, so they
 * cover both the format and what is held in memory. Records stay in memory after the first read,
 * so a test that wants to see the disk again calls Storage.Reset or restarts the engine. Main_Data
 * raises on bad content where Settings_Data falls back to the default, and content that could not
 * be read is kept under the suffix ".damaged" when a save replaces it.
 */
using System.Text;
using System.Text.Json;
using static MelkoStorageFilename;
using Storage = MelkoStorageManager;

namespace Chalkline.Tests;

public sealed class StorageTests : IDisposable
{
    // Written by Python's "json" package.
    private const string ForeignFile = """
        {"target":[{"tag":"On","data":"{\"target\":[false]}"},{"tag":"Volume","data":"{\"target\":[0.1]}"},{"tag":"a\"b","data":"{\"target\":[\"c\\\\\\\"+<é\"]}"}]}
        """;

    /// <summary>
    /// Each of these characters after the "c" can be escaped in more than one way in JSON, so a
    /// change of encoder breaks the byte comparison. Data is JSON inside a JSON string, so escaping
    /// happens twice: the backslash becomes two and then four, the quote becomes \" and then \\\",
    /// which makes the seven backslashes in ForeignFile.
    /// </summary>
    private const string AwkwardText = "c\\\"+<é";

    private readonly TestEngine _engine = new();

    private string MainFile => _engine.DataFile("Main_Data.melko");
    private string SettingsFile => _engine.DataFile("Settings_Data.melko");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_file_is_byte_for_byte_what_another_program_writes()
    {
        Storage.Save(Main_Data, "On", true);
        Storage.Save(Main_Data, "Gone", 1f);
        Storage.Save(Main_Data, "Volume", 0.1f);
        Storage.Save(Main_Data, "a\"b", AwkwardText);
        // Saving a tag again must replace its value in place, because ForeignFile has On as its
        // first record.
        Storage.Save(Main_Data, "On", false);
        Storage.Remove(Main_Data, "Gone");

        // GetBytes adds no byte order mark, so the saved file may not have one either, nor a line
        // break at its end.
        Assert.Equal(Encoding.UTF8.GetBytes(ForeignFile), File.ReadAllBytes(MainFile));
        Assert.Single(Directory.GetFiles(_engine.Host.DataFolder));
    }

    [Fact]
    public void Another_programs_file_loads_with_a_byte_order_mark_too()
    {
        // Given explicitly, Encoding.UTF8 makes WriteAllText put a byte order mark first, which a
        // strict JSON parser would reject.
        File.WriteAllText(MainFile, ForeignFile, Encoding.UTF8);

        // The default is the opposite of the stored value, so false can only have come from the
        // file.
        Assert.False(Storage.LoadOrDefault(Main_Data, "On", true));
        Assert.Equal(0.1f, Storage.Load<float>(Main_Data, "Volume"));
        Assert.Equal(AwkwardText, Storage.Load<string>(Main_Data, "a\"b"));
        Assert.Throws<KeyNotFoundException>(() => Storage.Load<float>(Main_Data, "volume"));
    }

    [Fact]
    public void Of_records_with_one_tag_the_first_is_read_and_removed()
    {
        // The spaces and the order of the two properties differ from what Storage writes, and
        // neither may matter to the reader.
        File.WriteAllText(
            MainFile,
            """{ "target": [{ "data": "{\"target\":[1]}", "tag": "A" }, { "data": "{\"target\":[2]}", "tag": "A" }] }"""
        );

        Assert.Equal(1, Storage.Load<float>(Main_Data, "A"));
        // Only the first match goes, which uncovers the second record with the value 2.
        Storage.Remove(Main_Data, "A");
        Assert.Equal(2, Storage.Load<float>(Main_Data, "A"));
    }

    [Fact]
    public void Reading_or_removing_what_is_absent_makes_no_file()
    {
        Assert.False(Storage.Exists(Main_Data, "A"));
        Assert.Equal(3, Storage.LoadOrDefault(Main_Data, "A", 3f));
        Storage.Remove(Main_Data, "A");

        Assert.False(Storage.Exists(Main_Data));
    }

    [Fact]
    public void A_raw_write_shows_in_the_tags_only_after_a_reset()
    {
        Storage.Save(Main_Data, "On", true);
        // This changes the file but not the records in memory: On stays true until Reset has the
        // file read again, where it is false.
        Storage.SaveRawString(Main_Data, ForeignFile);

        Assert.Equal(ForeignFile, Storage.LoadRawString(Main_Data));
        Assert.True(Storage.Load<bool>(Main_Data, "On"));
        Storage.Reset();
        Assert.False(Storage.Load<bool>(Main_Data, "On"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"target":[{"tag":"On",""")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"target":[null]}""")]
    [InlineData("""{"target":[{"tag":"On"}]}""")]
    [InlineData("""{"target":[{"tag":"ÿ","data":""}]}""")]
    public void A_damaged_file_raises_once_unless_it_holds_settings_and_is_kept_when_replaced(string text)
    {
        // Latin-1 turns "ÿ" into the single byte 0xFF, which is invalid in UTF-8; the other cases
        // are plain ASCII and come out unchanged.
        var damage = Encoding.Latin1.GetBytes(text);
        File.WriteAllBytes(MainFile, damage);
        File.WriteAllBytes(SettingsFile, damage);

        // The first access raises for Main_Data and leaves it with no records, so the same
        // question is then answered with false. Settings never raise.
        Assert.ThrowsAny<Exception>(() => Storage.Exists(Main_Data, "On"));
        Assert.False(Storage.Exists(Main_Data, "On"));
        Assert.True(Storage.LoadOrDefault(Settings_Data, "On", true));

        foreach (var file in new[] { Main_Data, Settings_Data })
        {
            Storage.Save(file, "On", true);
            // The second save must not replace the ".damaged" copy with the sound file that the
            // first one wrote.
            Storage.Save(file, "On", false);
            Storage.Reset();
            Assert.False(Storage.Load<bool>(file, "On"));
            Assert.Equal(damage, File.ReadAllBytes(Storage.ToPath(file) + ".damaged"));
        }
        // Two data files and their two ".damaged" copies, with no temporary file left over.
        Assert.Equal(4, Directory.GetFiles(_engine.Host.DataFolder).Length);
    }

    [Fact]
    public void A_file_that_was_locked_when_first_read_is_kept_though_it_is_sound()
    {
        File.WriteAllText(MainFile, ForeignFile);
        using (File.Open(MainFile, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<IOException>(() => Storage.Exists(Main_Data, "On"));

        // The failed read left no records in memory, so this save would wipe out the sound content
        // if the old file were not kept.
        Storage.Save(Main_Data, "On", true);

        Assert.Equal(ForeignFile, File.ReadAllText(MainFile + ".damaged"));
    }

    [Fact]
    public void A_raw_write_keeps_an_unread_file_only_if_it_is_damaged()
    {
        File.WriteAllText(MainFile, "damage");
        File.WriteAllText(SettingsFile, ForeignFile);

        // Neither file has been read yet, so the raw write has to judge the old content itself.
        Storage.SaveRawString(Main_Data, ForeignFile);
        Storage.SaveRawString(Settings_Data, ForeignFile);

        Assert.Equal("damage", File.ReadAllText(MainFile + ".damaged"));
        Assert.False(File.Exists(SettingsFile + ".damaged"));
    }

    [Theory]
    [InlineData("""{\"target\":[\"loud\"]}""")]
    [InlineData("""{\"target\":[null]}""")]
    [InlineData("""{\"target\":[]}""")]
    [InlineData("0.5")]
    public void A_value_of_the_wrong_type_gives_the_default_only_for_settings(string data)
    {
        // The file as a whole is sound and only the text inside "data" is wrong. The first case
        // decodes to {"target":["loud"]}, a string where a float is wanted.
        var text = $$"""{"target":[{"tag":"Volume","data":"{{data}}"}]}""";
        File.WriteAllText(MainFile, text);
        File.WriteAllText(SettingsFile, text);

        // A default stands in for an absent tag, not for an unreadable value, except in settings.
        Assert.ThrowsAny<JsonException>(() => Storage.LoadOrDefault(Main_Data, "Volume", 1f));
        Assert.Equal(1, Storage.LoadOrDefault(Settings_Data, "Volume", 1f));

        Storage.Save(Settings_Data, "Volume", 0.5f);
        Assert.Equal(text, File.ReadAllText(SettingsFile + ".damaged"));
    }

    [Fact]
    public void A_failed_write_raises_and_leaves_the_old_file_whole()
    {
        Storage.Save(Main_Data, "Name", "old");
        _engine.BlockDataFolder();

        Assert.Throws<UnauthorizedAccessException>(() => Storage.Save(Main_Data, "Name", "new"));
        // The new value stays in memory although the write failed; the restart below drops it and
        // shows what the disk holds.
        Assert.Equal("new", Storage.Load<string>(Main_Data, "Name"));
        Assert.False(Storage.ExistsBackup(Main_Data, "Name"));

        _engine.Restart();
        Assert.Equal("old", Storage.Load<string>(Main_Data, "Name"));
    }

    [Fact]
    public void A_file_that_cannot_be_saved_leaves_the_old_one_whole_and_the_backup_still_gets_the_value()
    {
        Storage.Save(Main_Data, "Name", "old");
        // Forgets the records held since the save above, so that the next call has to read the
        // file and meets the lock.
        _engine.Restart();

        // Opened elsewhere without sharing, as another program may, so that the file can't be read, nor therefore saved.
        using (File.Open(MainFile, FileMode.Open, FileAccess.Read, FileShare.None))
            Storage.SaveAndBackup(Main_Data, "Name", "newer");

        _engine.Restart();
        Assert.Equal("old", Storage.Load<string>(Main_Data, "Name"));
        Assert.Equal("newer", Storage.LoadBackup(Main_Data, "Name"));
        // The backup lives in Preferences under a key made of the file and the tag, out of reach
        // of the file's lock.
        Assert.True(Preferences.Has("Main_Data?tag=Name"));
    }

    /// <summary>
    /// The code 28 counts only as it stands: 0x8007001C has the same low 16 bits (0x1C is 28) and
    /// is raised again.
    /// </summary>
    [Theory]
    [InlineData(0x80070070, true)]
    [InlineData(0x12340027, true)]
    [InlineData(28, true)]
    [InlineData(0x8007001C, false)]
    [InlineData(0x80070005, false)]
    public void A_full_disk_shows_the_alert_and_any_other_error_is_raised_again(uint code, bool isFull)
    {
        var error = new IOException("title", (int)code);
        string? shown = null;
        Storage.DiskFullAlert = (title, message) => shown = $"{title}: {message}";

        var raised = Record.Exception(() => Storage.IsDiskFull(error, () => "make room"));

        // The very same error object must come out, not a wrapper around it.
        Assert.Same(isFull ? null : error, raised);
        Assert.Equal(isFull ? "title: make room" : null, shown);
    }

    [Fact]
    public void A_dictionary_is_stored_as_keys_and_values_and_those_without_a_partner_are_dropped()
    {
        static Dictionary<string, int> Read(string json) =>
            RecordJson.Read<Serialization<string, int>>(json).ToDictionary();

        Assert.Equal(
            """{"keys":["b","a"],"values":[1,2]}""",
            RecordJson.Write(new Serialization<string, int>(new() { ["b"] = 1, ["a"] = 2 }))
        );
        // Keys and values are paired by position, so "a", which has no second value, is dropped,
        // while a repeated key raises.
        Assert.Equal(new() { ["b"] = 1 }, Read("""{"keys":["b","a"],"values":[1]}"""));
        Assert.Throws<ArgumentException>(() => Read("""{"keys":["a","a"],"values":[1,2]}"""));
    }
}
