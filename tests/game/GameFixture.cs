using Project.Common;
using Project.Game;
using Project.Game.Unit;

namespace Chalkline.Tests;

/// <summary>What the game's tests do and look at again and again.</summary>
internal static class GameFixture
{
    public const string SaveFile = "Main_Data.melko";
    public const string SettingsFile = "Settings_Data.melko";

    // As RecordingJava and RecordingAudio name them.
    public const string ShortBuzz = "EFFECT_CLICK";
    public const string LongBuzz = "one-shot 200 ms";
    public const string ClickSound = "Click";
    public const string SuccessSound = "Success";

    /// <summary>A point of the pitch.</summary>
    public static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>Launches the game with a stage list of these levels, and runs until the first can be played.</summary>
    public static TestGame Playing(params string[] levels)
    {
        var game = new TestGame(engine =>
        {
            TestGame.WriteStageList(engine, levels);
            Record(engine);
        });
        game.RunUntilPlaying();
        return game;
    }

    /// <summary>Plays a level that is the shipped pitch with these children.</summary>
    public static TestGame PlayingOwn(string children) =>
        TestGame.AtLevel(
            "Own",
            engine =>
            {
                engine.WriteContent(
                    "Stages/Own.prefab.json",
                    $$"""{ "template": "Pitch/Level", "children": { {{children}} } }"""
                );
                Record(engine);
            }
        );

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but got {actual}.");

    private static void Record(TestEngine engine) =>
        (engine.Host.Audio, engine.Host.Java) = (new RecordingAudio(), new RecordingJava());

    extension(TestGame game)
    {
        public RecordingAudio Audio => (RecordingAudio)game.Host.Audio!;
        public List<string> Vibrations => ((RecordingJava)game.Host.Java).Vibrations;
        public RivalUnit Rival => game.Scene.Stage.RivalUnits[0];

        /// <summary>The second of the player's runners.</summary>
        public PlayerUnit Mate => game.Scene.Stage.PlayerUnits[1];

        public string LevelLabel => game.Hud<Label>("Level/Text").Text;

        /// <summary>The level reports so far, such as "LevelStarted 1".</summary>
        public string[] Reports =>
            [.. game.Entries.Where(entry => entry.Level == LogLevel.Info).Select(entry => entry.Message)];

        public T Hud<T>(string path)
            where T : class => game.Scene.Ui.SceneObject.Child<T>(path);

        /// <summary>Runs the carrier straight to the goal, and waits for the result panel to settle.</summary>
        public void Win()
        {
            game.Draw(game.Player, game.GoalLine);
            game.RunUntil(() => game.State == GameState.Result);
            game.RunFor(0.5);
        }

        /// <summary>Clicks OK, and runs until the next level can be played.</summary>
        public void GoOn()
        {
            game.ClickOk();
            game.RunUntilPlaying();
        }

        public void Relaunch()
        {
            game.Restart();
            game.RunUntilPlaying();
        }

        public void RelaunchAt(int level)
        {
            var save = Director.Instance.SaveData.Game;
            save.Data.Stage = level;
            save.Save();
            game.Relaunch();
        }

        /// <summary>Runs until the dialog that was asked for takes input.</summary>
        public T WaitForDialog<T>()
            where T : class
        {
            game.RunUntil(() => Scenes.Find<T>() is not null && game.Scene.EventSystem.IsEnabled);
            return Scenes.Find<T>()!;
        }

        public void WaitForNoDialog() => game.RunUntil(() => Scenes.Loaded.Count == 1);

        /// <summary>Gives a dialog the time to finish opening or closing, and closes it if it is open then.</summary>
        public void CloseAnyDialog()
        {
            game.RunFor(0.5);
            if (Scenes.Loaded.Count > 1)
                game.PressBack();
            game.WaitForNoDialog();
        }
    }

    extension(UnitBase runner)
    {
        public Vector3 Position => runner.Transform.Position;
        public UnitModel Figure => runner.SceneObject.GetInChildren<UnitModel>()!;
        public ActiveRagdoll Ragdoll => runner.SceneObject.GetInChildren<ActiveRagdoll>()!;

        /// <summary>The state that the figure shows, or is fading to.</summary>
        public string Animation =>
            runner.Figure.Require<Animator>() is var animator && animator.NextState() is { } next
                ? next.Name
                : animator.CurrentState().Name;
    }

    extension(Ball ball)
    {
        public RigidBody Body => ball.SceneObject.GetInChildren<RigidBody>(includeInactive: true)!;
    }
}
