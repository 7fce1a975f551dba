/*
 * Checks that the settings dialog applies changes at once but stores them only on closing, and
 * only if something differs. InSettings starts a game with the dialog open, and Close leaves by
 * the back key and waits until it is gone. Relaunching after that shows what reached the disk.
 * Clicking the slider hits its centre and so sets the volume to 0.5.
 */
using Project.Common.UI;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class SettingsDialogTests
{
    /// <summary>
    /// Looked up at each use, because every opening brings a new slider; it finds one only while
    /// the dialog is open.
    /// </summary>
    private static Slider Volume => Scenes.Find<Slider>()!;
    private static Toggle Vibration => Scenes.Find<Toggle>()!;

    [Fact]
    public void The_volume_and_the_vibration_switch_are_saved_on_closing_and_remembered()
    {
        using var game = InSettings();

        game.Click(Volume);
        game.Click(Vibration);
        // The click sound already plays at the new volume while there is still no settings file.
        Assert.Equal(0.5f, game.Audio[ClickSound].Gain, tolerance: 0.01f);
        Assert.False(File.Exists(game.DataFile(SettingsFile)));
        Close(game);

        game.Relaunch();
        // Makes sure that a buzz recorded from here on comes from opening the dialog, which must
        // stay silent with vibration off.
        game.Vibrations.Clear();
        Open(game);
        Assert.Equal(0.5f, Volume.Value, tolerance: 0.01f);
        Assert.Equal(Volume.Value, SoundManager.Instance.GetVolume(SoundType.SE));
        Assert.False(Vibration.IsOn);
        Assert.Empty(game.Vibrations);
    }

    [Fact]
    public void Changes_that_are_taken_back_store_nothing_and_the_switch_is_felt_only_going_on()
    {
        using var game = InSettings();
        game.Vibrations.Clear();

        game.Click(Vibration);
        // Takes the volume to the middle, and the drag to the right edge brings it back to full,
        // where it began.
        game.Click(Volume);
        game.Press(TestEngine.CenterOf(Volume));
        game.MoveTo(TestEngine.CenterOf(Volume) with { X = game.Host.Width - 1 });
        game.Release();
        // Switching vibration off must not buzz; only the click that switches it on again may.
        Assert.Empty(game.Vibrations);
        game.Click(Vibration);
        Assert.Equal([ShortBuzz], game.Vibrations);
        Close(game);

        Assert.False(File.Exists(game.DataFile(SettingsFile)));
    }

    [Fact]
    public void A_slider_that_is_still_held_when_the_back_key_closes_the_dialog_counts()
    {
        using var game = InSettings();

        game.Press(TestEngine.CenterOf(Volume));
        // The slider has not been released, so the volume must be taken from where it stands, not
        // from the end of a drag.
        Close(game);
        game.Relaunch();

        // The background music is read here and the effects elsewhere, which shows that one slider
        // sets both.
        Assert.Equal(0.5f, SoundManager.Instance.GetVolume(SoundType.BGM), tolerance: 0.01f);
    }

    [Fact]
    public void A_slider_that_is_let_go_while_the_application_is_paused_no_longer_follows_the_pointer()
    {
        using var game = InSettings();
        var middle = TestEngine.CenterOf(Volume);

        game.Press(middle);
        game.Send(HostEventKind.Pause);
        game.Release();
        game.Send(HostEventKind.Resume);
        // If the slider still followed the pointer, the far left would take the volume down to 0.
        game.MoveTo(middle with { X = 0 });

        Assert.Equal(0.5f, Volume.Value, tolerance: 0.01f);
        Assert.Equal(Volume.Value, SoundManager.Instance.GetVolume(SoundType.SE));
    }

    [Fact]
    public void A_dialog_whose_save_fails_still_closes_and_its_settings_hold_for_this_run()
    {
        using var game = InSettings();
        // Blocked only once the game is running, so that it is the save on closing that fails.
        game.BlockDataFolder();

        game.Click(Volume);
        game.Click(Vibration);
        Close(game);

        Assert.StartsWith("Could not save", game.TakeErrors()[0]);
        Assert.Equal(0.5f, SoundManager.Instance.GetVolume(SoundType.SE), tolerance: 0.01f);
        Assert.False(VibrationManager.Instance.IsEnable);
        // Winning a level shows that the failed save has not left the game stuck.
        game.Win();
    }

    [Fact]
    public void The_settings_button_sinks_when_pressed_like_any_other()
    {
        using var game = Playing("TestOpen");
        var button = game.Hud<Animator>("Settings");

        game.Press(TestEngine.CenterOf(button));
        // The button stays pressed, as a release would open the dialog; the short run gives the
        // animator time to change state.
        game.RunFor(0.2);

        Assert.Equal("Down", button.CurrentState().Name);
    }

    /// <summary>
    /// The caller owns the game and has to dispose it.
    /// </summary>
    private static TestGame InSettings()
    {
        var game = Playing("TestOpen");
        Open(game);
        return game;
    }

    private static void Open(TestGame game)
    {
        game.ClickSettings();
        game.WaitForDialog<SetupDialog>();
    }

    /// <summary>
    /// Waiting matters: the settings are saved on closing, so a relaunch or a look at the file
    /// before that would come too early.
    /// </summary>
    private static void Close(TestGame game)
    {
        game.PressBack();
        game.WaitForNoDialog();
    }
}
