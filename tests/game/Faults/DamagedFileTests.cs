/*
 * Spoils the save, the settings, the stage list or a level, or makes the data folder unwritable,
 * and checks what the player is told, what is logged and what remains on disk. Most tests start a
 * sound game, do the damage, launch again and follow the player's way out. AssertFailureShown
 * checks the failure panel and takes the logged errors; AssertRestartFails builds on it for
 * failures in the content, where quitting is the only choice. Damage makes the spoiled bytes, and
 * AssertWinAndVolumeSaved proves by a relaunch that later saves reached the disk.
 */
using System.Diagnostics;
using System.Text;
using MyLib.Utility;
using Project.Common.UI;
using Project.Game;
using Project.Game.UI;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class DamagedFileTests
{
    private const string StageListFile = "MasterData/StageData.txt";

    /// <summary>
    /// These names select the arms of Damage. A name without an arm of its own, as "another key"
    /// is, falls to the last one and gets enciphered with a different key.
    /// </summary>
    public static TheoryData<string> Damages { get; } =
    ["empty", "cut short", "random bytes", "another object", "an array", "another key"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_explained_and_kept_and_the_player_can_start_again(string damage)
    {
        using var game = Playing("TestOpen");
        // Level 5 makes the later "LEVEL 1" prove that the game began anew, and did not read the
        // old save.
        game.RelaunchAt(5);
        var path = game.DataFile(SaveFile);
        var damaged = Damage(File.ReadAllBytes(path), damage);
        File.WriteAllBytes(path, damaged);

        game.Restart();
        AssertFailureShown(game, "saved game");
        // Showing the failure must leave the file as it was; it is set aside only after the player
        // chooses to start over.
        Assert.Equal(damaged, File.ReadAllBytes(path));

        game.Click(FailureButton(game, "StartOver"));
        game.RunUntilPlaying();
        Assert.Equal("LEVEL 1", game.LevelLabel);
        // The win writes a new save and the relaunch reads it, so "LEVEL 2" shows that the damaged
        // file no longer stands in the way.
        game.Win();
        game.GoOn();
        game.Relaunch();
        Assert.Equal("LEVEL 2", game.LevelLabel);
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_settings_give_the_defaults_and_are_kept_when_new_ones_are_saved(string damage)
    {
        using var game = Playing("TestOpen");
        // 0.2 differs both from the default of 1 and from the 0.5 chosen later, so each check can
        // tell which value it sees.
        SoundManager.Instance.SaveVolumeBGM(0.2f);
        var path = game.DataFile(SettingsFile);
        var damaged = Damage(File.ReadAllBytes(path), damage);
        File.WriteAllBytes(path, damaged);

        game.Relaunch();
        game.ClickSettings();
        game.WaitForDialog<SetupDialog>();
        Assert.Equal(1, Scenes.Find<Slider>()!.Value);
        // The click lands in the middle of the slider, which gives the 0.5 that is read back after
        // the next launch.
        game.Click(Scenes.Find<Slider>()!);
        game.PressBack();

        game.Relaunch();
        Assert.Equal(0.5f, SoundManager.Instance.GetVolume(SoundType.BGM), tolerance: 0.01f);
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        // One warning covers both launches, since the second already reads the newly saved file.
        Assert.Contains(path, Assert.Single(game.TakeLog(LogLevel.Warning)));
    }

    /// <summary>
    /// The first three are sound JSON whose inner data is of the wrong kind, empty or absent, so
    /// they get past a check of the outer text; the last is no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"target":[{"tag":"VolumeBGM","data":"{\"target\":[\"loud\"]}"}]}""")]
    [InlineData("""{"target":[{"tag":"VolumeBGM","data":"{\"target\":[]}"}]}""")]
    [InlineData("""{"target":[{"tag":"VolumeBGM"}]}""")]
    [InlineData("{")]
    public void Damaged_settings_are_told_once_in_the_log(string damaged)
    {
        using var game = Playing("TestOpen");
        File.WriteAllText(game.DataFile(SettingsFile), damaged);
        // Drops what the first launch logged, so that only warnings about the damaged text are
        // counted.
        game.Entries.Clear();

        game.Relaunch();
        game.ClickSettings();
        // The dialog shows the volumes, so a second report of the same damage on their use would
        // be caught too.
        game.WaitForDialog<SetupDialog>();

        var warning = Assert.Single(game.TakeLog(LogLevel.Warning));
        Assert.Contains(game.DataFile(SettingsFile), warning);
        Assert.Contains("kept aside at the next save", warning);
    }

    [Theory]
    [InlineData(SaveFile, "pipe")]
    [InlineData(SettingsFile, "pipe")]
    [InlineData(SaveFile, "folder")]
    [InlineData(SettingsFile, "folder")]
    public void A_pipe_or_folder_at_a_storage_files_name_is_unreadable_and_kept_as_a_damaged_file_is(
        string file,
        string what
    )
    {
        using var game = Playing("TestOpen");
        var path = game.DataFile(file);
        File.Delete(path);
        // The file inside shows later that the folder was moved with its contents, and not emptied
        // or replaced.
        if (what == "folder")
            File.WriteAllText(Directory.CreateDirectory(path).FullName + "/mine", "mine");
        else
        {
            // The pipe is made by the system's mkfifo command, so these cases need a platform that
            // has it.
            using var mkfifo = Process.Start("mkfifo", [path]);
            mkfifo.WaitForExit();
        }

        // Where the game waits for a writer after all, this one ends the wait, and the test fails rather than hangs.
        using var unblock = new CancellationTokenSource();
        // Opening a pipe to read blocks until someone opens it to write, which this does after 20
        // seconds. If the delay is cancelled first, the continuation is cancelled as well and
        // never counts as completed successfully, which is what the check below relies on.
        var writer = Task.Delay(TimeSpan.FromSeconds(20), unblock.Token)
            .ContinueWith(
                _ => File.Open(path, FileMode.Open, FileAccess.Write).Dispose(),
                TaskContinuationOptions.NotOnCanceled
            );

        game.Entries.Clear();
        game.Restart();
        // Only an unreadable save stops the launch and asks the player; unreadable settings give
        // way to the defaults and play begins.
        if (file == SaveFile)
        {
            AssertFailureShown(game, "saved game");
            game.Click(FailureButton(game, "StartOver"));
        }
        game.RunUntilPlaying();
        // Both files are written again, whichever of them was replaced, so the closing check can
        // expect the same level and volume in all four cases.
        SoundManager.Instance.SaveVolumeBGM(0.2f);
        game.Win();
        game.GoOn();
        unblock.Cancel();

        Assert.False(writer.IsCompletedSuccessfully, "The game waited for a writer.");
        // A folder would carry the Directory flag here, so this shows that an ordinary file has
        // taken the name. Archive is masked out because it says nothing about the kind of file.
        Assert.Equal(FileAttributes.Normal, File.GetAttributes(path) & ~FileAttributes.Archive);
        Assert.True(Path.Exists(path + ".damaged"));
        if (what == "folder")
            Assert.Equal("mine", File.ReadAllText(path + ".damaged/mine"));
        Assert.Empty(game.TakeErrors());
        if (file == SettingsFile)
            Assert.Contains(path, Assert.Single(game.TakeLog(LogLevel.Warning)));
        AssertWinAndVolumeSaved(game);
    }

    [Fact]
    public void Folders_beside_the_storage_files_are_kept_aside_and_the_saves_land()
    {
        using var game = Playing("TestOpen");
        // The folders occupy the ".new" names that saving needs. Each holds its own file's name as
        // text, so the later check also notices if the two were mixed up.
        foreach (var file in new[] { SaveFile, SettingsFile })
            File.WriteAllText(
                Directory.CreateDirectory(game.DataFile(file + ".new")).FullName + "/mine",
                file
            );

        game.Win();
        game.GoOn();
        SoundManager.Instance.SaveVolumeBGM(0.2f);

        Assert.Empty(game.TakeErrors());
        Assert.Null(NoticeShown(game));
        foreach (var file in new[] { SaveFile, SettingsFile })
            Assert.Equal(file, File.ReadAllText(game.DataFile(file + ".new.damaged/mine")));
        AssertWinAndVolumeSaved(game);
    }

    [Fact]
    public void Links_planted_beside_the_storage_files_do_not_lead_the_saves_elsewhere()
    {
        using var game = Playing("TestOpen");
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere["victim"], "mine");
        // One link leads to an existing file, where a save that followed it would change the text;
        // the other leads to nothing, where it would create "made". The two checks after the saves
        // cover one case each.
        File.CreateSymbolicLink(game.DataFile(SaveFile + ".new"), elsewhere["victim"]);
        File.CreateSymbolicLink(game.DataFile(SettingsFile + ".new"), elsewhere["made"]);

        game.Win();
        game.GoOn();
        SoundManager.Instance.SaveVolumeBGM(0.2f);

        Assert.Equal("mine", File.ReadAllText(elsewhere["victim"]));
        Assert.Equal([elsewhere["victim"]], Directory.GetFiles(elsewhere.Path));
        AssertWinAndVolumeSaved(game);
    }

    [Theory]
    [InlineData(1e30f, 1)]
    [InlineData(-1e30f, 0)]
    public void A_stored_volume_far_out_of_range_is_brought_into_it(float stored, float volume)
    {
        using var game = Playing("TestOpen");
        // The value is stored as it is given, so the limit has to be applied when it is read: 1e30
        // becomes 1 and -1e30 becomes 0.
        SoundManager.Instance.SaveVolumeBGM(stored);
        SoundManager.Instance.SaveVolumeSE(stored);

        game.Relaunch();
        game.ClickSettings();
        game.WaitForDialog<SetupDialog>();

        Assert.Equal(volume, Scenes.Find<Slider>()!.Value);
        // Checks what is heard and not only what the slider shows.
        Assert.Equal(volume, game.Audio.Voices.Sum(voice => voice.Gain));
    }

    [Fact]
    public void A_save_that_fails_at_ok_is_logged_and_play_goes_on_with_the_old_file_whole()
    {
        using var game = Playing("TestOpen");
        game.RelaunchAt(5);
        // Blocked only after level 5 has been saved, so there is a sound old file that the failing
        // save could spoil.
        game.BlockDataFolder();

        game.Win();
        game.GoOn();

        Assert.StartsWith("Could not save the reached level", Assert.Single(game.TakeErrors()));
        // Progress goes on in memory to level 6, while the relaunch below finds the 5 that is
        // still on disk.
        Assert.Equal("LEVEL 6", game.LevelLabel);
        Assert.StartsWith("Your progress can't be saved", NoticeShown(game));
        game.Relaunch();
        Assert.Equal("LEVEL 5", game.LevelLabel);
        Assert.Null(NoticeShown(game));
    }

    [Fact]
    public void The_player_is_told_of_a_failed_save_in_the_window_and_plays_on_beneath_the_notice()
    {
        using var game = Playing("TestOpen");
        // A plain file takes the place of the data folder, so nothing can be created beneath it.
        File.WriteAllText(game.DataFile("a file"), "");
        game.Host.DataFolder = game.DataFile("a file");

        game.Win();
        game.GoOn();
        // Read before the second win, which is played while the notice is up and shows that it
        // doesn't block the strokes.
        var notice = NoticeShown(game);
        game.Win();

        // A single graphic that takes touches would swallow strokes that begin beneath the notice.
        Assert.DoesNotContain(
            game.Hud<SaveNotice>("Notice").SceneObject.GetAllInChildren<Graphic>(),
            graphic => graphic.TakesTouches
        );
        Assert.Equal(
            "Your progress can't be saved: a file stands where its data folder should be. Play on: the game tries again after each level.",
            notice
        );
        game.RunFor(8);
        Assert.Null(NoticeShown(game));
        Assert.NotEmpty(game.TakeErrors());
    }

    [Fact]
    public void Settings_that_cannot_be_saved_are_told_when_the_dialog_closes()
    {
        using var game = Playing("TestOpen");
        game.BlockDataFolder();

        game.ClickSettings();
        game.WaitForDialog<SetupDialog>();
        game.Click(Scenes.Find<Slider>()!);
        // Closing the dialog is what brings up the notice, so the check has to wait until the
        // dialog is gone.
        game.PressBack();
        game.WaitForNoDialog();

        Assert.StartsWith("Your settings can't be saved", NoticeShown(game));
        Assert.EndsWith("They hold until you quit.", NoticeShown(game));
        Assert.Equal(2, game.TakeErrors().Length);
    }

    /// <summary>
    /// The number becomes the exception's HResult, the only thing in which the three cases differ.
    /// 5 stands for those that get the general wording.
    /// </summary>
    [Theory]
    [InlineData(28, "the disk is full")]
    [InlineData(30, "the disk is read-only")]
    [InlineData(5, "the disk won't take it")]
    public void A_failed_save_is_told_in_plain_words(int errorNumber, string words) =>
        Assert.Equal(words, Saving.Why(new IOException("", errorNumber)));

    [Fact]
    public void A_save_that_is_not_permitted_or_has_no_folder_is_told_in_plain_words()
    {
        using var game = Playing("TestOpen");

        Assert.Equal(
            "the game may not write to its data folder",
            Saving.Why(new UnauthorizedAccessException())
        );
        // DirectoryNotFoundException is itself an IOException, so it has to be told apart before
        // the general wording for disks applies.
        Assert.Equal("its data folder is missing", Saving.Why(new DirectoryNotFoundException()));
    }

    /// <summary>Relaunches, and checks that the first level's win and a music volume of 0.2 were saved.</summary>
    private static void AssertWinAndVolumeSaved(TestGame game)
    {
        // The relaunch matters: without it, both checks could pass on values that are held only in
        // memory.
        game.Relaunch();
        Assert.Equal("LEVEL 2", game.LevelLabel);
        Assert.Equal(0.2f, SoundManager.Instance.GetVolume(SoundType.BGM), tolerance: 0.01f);
    }

    /// <summary>The text of the notice of an unsaved change, while it can be seen.</summary>
    private static string? NoticeShown(TestGame game) =>
        game.Hud<SaveNotice>("Notice") is { SceneObject.IsActive: true } notice
            ? game.Hud<Label>("Notice/Message").Text
            : null;

    [Fact]
    public void A_new_player_can_play_where_the_data_folder_cannot_be_written()
    {
        // The folder is spoiled in the setup callback and not after Playing, so this player has no
        // earlier save to fall back on.
        using var game = TestGame.AtLevel(
            "TestOpen",
            engine =>
            {
                File.WriteAllText(engine.DataFile("a file"), "");
                engine.Host.DataFolder = engine.DataFile("a file");
            }
        );

        game.Win();
        game.GoOn();

        Assert.Equal("LEVEL 2", game.LevelLabel);
        Assert.Equal(2, game.TakeErrors().Length);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_replaced_still_lets_the_player_start_again()
    {
        using var game = Playing("TestOpen");
        // The damage has to be written before the folder is blocked, as it could not be written
        // afterwards.
        File.WriteAllText(game.DataFile(SaveFile), "damaged");
        game.BlockDataFolder();
        game.Restart();
        AssertFailureShown(game, "saved game");

        game.Click(FailureButton(game, "StartOver"));
        game.RunUntilPlaying();

        // AssertFailureShown has already taken the errors of the launch, so this one comes from
        // starting over. The next check finds a single file, so the failed attempt left neither a
        // half-written save nor a second copy.
        Assert.Single(game.TakeErrors());
        Assert.Equal("damaged", File.ReadAllText(Assert.Single(Directory.GetFiles(game.Host.DataFolder))));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    [InlineData("no rows")]
    [InlineData("a gap in the ids")]
    public void A_damaged_stage_list_is_explained_and_the_save_is_left_alone(string damage)
    {
        using var game = Playing("TestOpen");
        game.RelaunchAt(5);
        // "another object" and "an array" are enciphered here, unlike in Damage, so they decipher
        // well and fail only when the rows are read. The remaining names spoil the enciphered
        // bytes themselves.
        var list = damage switch
        {
            "no rows" => Enciphered("[]"),
            "a gap in the ids" => Enciphered("""[{ "_id": 2, "_pf": "TestOpen" }]"""),
            "another object" => Enciphered("""{ "_id": 1 }"""),
            "an array" => Enciphered("[1, 2]"),
            _ => Damage(Enciphered("""[{ "_id": 1, "_pf": "TestOpen" }]"""), damage),
        };
        game.WriteContent(StageListFile, list);

        var logged = AssertRestartFails(game, "list of levels");
        // The log has to name the file and what was expected in it, in words a reader can use: no
        // exception names, no backticks from generic type names, and no stack trace.
        Assert.Contains($"{StageListFile}", logged);
        Assert.Contains("expected", logged);
        Assert.DoesNotContain("Exception", logged);
        Assert.DoesNotContain("`", logged);
        Assert.DoesNotContain(" at Ch", logged);

        static byte[] Enciphered(string json) => Encoding.UTF8.GetBytes(AesText.Encrypt(json));
    }

    [Fact]
    public void A_missing_stage_list_is_explained()
    {
        using var game = Playing("TestOpen");
        using var content = new TemporaryFolder();
        var shipped = Repository.PathOf("content");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
            File.Copy(file, content[Path.GetRelativePath(shipped, file)]);
        File.Delete(content[StageListFile]);
        // The copy becomes the only content folder, so the missing list can't be found in the
        // shipped one, which stays untouched.
        game.Host.ContentFolders = [content.Path];

        AssertRestartFails(game, "list of levels");
    }

    /// <summary>
    /// Null writes no file, so the level is missing. The next two can't be read as JSON, "{}" is
    /// readable but has no stage manager, and the last two have one but lack a part because it is
    /// switched off.
    /// </summary>
    [Theory]
    [InlineData(null, "Broken")]
    [InlineData("", "Broken")]
    [InlineData("""{ "template": "Pitch/Le""", "Broken")]
    [InlineData("{}", "StageManager")]
    [InlineData(
        """{ "template": "Pitch/Level", "children": { "Goal": { "active": false } } }""",
        "Broken lacks a goal marker"
    )]
    [InlineData(
        """{ "template": "Pitch/Level", "children": { "Ground": { "active": false } } }""",
        "Broken lacks its ground objects"
    )]
    public void A_missing_or_damaged_level_is_explained_both_after_ok_and_at_launch(
        string? json,
        string cause
    )
    {
        using var game = Playing("TestOpen", "Broken");
        if (json is not null)
            game.WriteContent("Stages/Broken.prefab.json", json);

        // "Broken" is the second level, so it is first loaded after OK. The win has been saved by
        // then, so the restart below begins at the same level and meets the failure at launch.
        game.Win();
        game.ClickOk();
        Assert.Contains(cause, AssertFailureShown(game, "level's files"));

        AssertRestartFails(game, "level's files");
    }

    [Fact]
    public void A_gap_in_the_stage_list_does_not_spoil_the_win_before_it()
    {
        using var game = Playing("TestOpen");
        game.WriteContent(
            StageListFile,
            AesText.Encrypt("""[{ "_id": 1, "_pf": "TestOpen" }, { "_id": 3, "_pf": "TestOpen" }]""")
        );
        game.Relaunch();

        game.Win();
        // The win is reported before OK is clicked; only the search for level 2, absent between
        // ids 1 and 3, fails.
        Assert.Equal("LevelCompleted 1", game.Reports[^1]);
        game.ClickOk();

        AssertFailureShown(game, "list of levels");
    }

    /// <summary>
    /// Gives the same bytes at each run, as even the random ones come from a fixed seed. "cut
    /// short" keeps the first half, rounded down, and the two JSON texts are left plain where
    /// enciphered text may be expected.
    /// </summary>
    private static byte[] Damage(byte[] sound, string damage) =>
        damage switch
        {
            "empty" => [],
            "cut short" => sound[..(sound.Length / 2)],
            "random bytes" => new Random(1).GetItems([.. Enumerable.Range(0, 256).Select(i => (byte)i)], 300),
            "another object" => [.. """{ "level": 5, "volume": 0.2 }"""u8],
            "an array" => [.. "[1, 2]"u8],
            _ => WithAnotherKey(Encoding.UTF8.GetString(sound)),
        };

    /// <summary>Enciphers the text's enciphered part anew, or all of it where it has none.</summary>
    private static byte[] WithAnotherKey(string text)
    {
        const string OtherKey = "another 16 chars";
        // Quotes and backslashes bound the strings in the JSON, even in nested JSON, so the
        // longest piece is taken for the enciphered part. In settings such as those written above,
        // the longest is "VolumeBGM" with 9 characters, below 40, so the whole text is enciphered.
        var part = text.Split('"', '\\').MaxBy(piece => piece.Length)!;
        return Encoding.UTF8.GetBytes(
            part.Length < 40
                ? AesText.Encrypt(text, OtherKey)
                : text.Replace(part, AesText.Encrypt(AesText.Decrypt(part), OtherKey))
        );
    }

    private static Button FailureButton(TestGame game, string name) =>
        game.Hud<Button>($"Failure/Panel/Buttons/{name}");

    /// <summary>The player can only quit, and loses nothing by it. Gives the errors that were logged.</summary>
    private static string AssertRestartFails(TestGame game, string words)
    {
        // Read before the restart, to show that neither the failed launch nor quitting changes the
        // save.
        var save = File.ReadAllBytes(game.DataFile(SaveFile));

        game.Restart();
        var logged = AssertFailureShown(game, words);
        // The button exists but is hidden: the save is not at fault here, and starting over would
        // cost the player progress for nothing.
        Assert.False(FailureButton(game, "StartOver").SceneObject.IsActive);
        game.Click(FailureButton(game, "Quit"));

        Assert.True(Application.IsQuitting);
        Assert.Equal(save, File.ReadAllBytes(game.DataFile(SaveFile)));
        return logged;
    }

    /// <summary>Gives the errors that were logged.</summary>
    private static string AssertFailureShown(TestGame game, string words)
    {
        game.RunUntil(() => Scenes.Find<StartFailurePanel>() is not null, seconds: 1);
        // Back and the settings button are tried on purpose. Neither may leave the waiting state,
        // load another scene or hide the panel's message.
        game.PressBack();
        game.ClickSettings();
        game.RunFor(0.5);

        Assert.Contains(words, game.Hud<Label>("Failure/Panel/Message").Text);
        Assert.False(game.Hud<Image>("Fade").SceneObject.IsActive);
        Assert.Equal(GameState.Wait, game.State);
        Assert.Single(Scenes.Loaded);
        // Taking the errors removes them from the log, so a caller's later count sees only new
        // ones.
        var errors = game.TakeErrors();
        Assert.NotEmpty(errors);
        return string.Join('\n', errors);
    }
}
