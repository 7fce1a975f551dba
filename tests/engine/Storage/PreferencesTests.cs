/*
 * Checks what Preferences keeps across a restart of the engine, which stands in for a new run over
 * the same data folder. One test goes through Save, the other plants unreadable content in
 * preferences.json before restarting.
 */
namespace Chalkline.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void What_was_saved_outlives_the_run_and_what_was_not_does_not()
    {
        // Quotes, a line break and a character outside ASCII show that the text survives being
        // escaped and encoded.
        Preferences.Set("name", "億 \"quoted\"\n");
        Preferences.Save();
        Preferences.Set("unsaved", "x");

        _engine.Restart();

        Assert.Equal("億 \"quoted\"\n", Preferences.Get("name"));
        Assert.Equal((false, ""), (Preferences.Has("unsaved"), Preferences.Get("unsaved")));
    }

    [Fact]
    public void Each_damaged_file_is_kept_aside_and_the_preferences_start_empty()
    {
        // The first text is cut short; the second is valid JSON but not an object.
        string[] damaged = ["{ \"name\": ", "[1]"];
        foreach (var text in damaged)
        {
            File.WriteAllText(_engine.DataFile("preferences.json"), text);
            _engine.Restart();
            Assert.False(Preferences.Has("name"));
        }

        // Two files in all means that the second damaged one did not overwrite the first and that
        // no preferences.json is left. Sorted by name, they come in the order they were damaged.
        Assert.Equal(damaged, Directory.GetFiles(Application.DataFolder).Order().Select(File.ReadAllText));
        Assert.Equal(2, _engine.TakeLog(LogLevel.Warning).Length);
    }
}
