using System.Text.Json;
using System.Text.Json.Nodes;
using Chalkline.Desktop;
using MyLib.Utility;
using Project.Common;
using Project.Game;
using Project.Game.Draw;
using Project.Game.Unit;

namespace Chalkline.Tests;

/// <summary>The shipped game on the headless host, played through the pointer.</summary>
public sealed class TestGame : TestEngine
{
    private static readonly string ShippedKey = SettingsFile.Read(
        Repository.PathOf("src/desktop/settings.json")
    )[AesText.KeySetting];

    /// <summary>Launches the game. No frame has run yet.</summary>
    public TestGame(Action<TestEngine>? prepare = null)
        : base(engine =>
        {
            engine.FirstScene = CommonDefine.GameSceneName;
            engine.Settings[AesText.KeySetting] = ShippedKey;
            prepare?.Invoke(engine);
        }) { }

    /// <summary>The object names of the shipped levels, in their order.</summary>
    public static string[] ShippedLevels { get; } =
    [
        .. JsonNode
            .Parse(File.ReadAllText(Repository.PathOf("content/MasterData/StageData.json")))!
            .AsArray()
            .OrderBy(row => (int)row!["_id"]!)
            .Select(row => (string)row!["_pf"]!),
    ];

    public GameSceneManager Scene => GameSceneManager.Instance;
    public GameState State => Scene.State;
    public PlayerUnit Player => Scene.Stage.PlayerUnits[0];
    public Ball ThrownBall => Scene.Unit.ThrowBall;

    /// <summary>A point just beyond the middle of the goal line.</summary>
    public Vector3 GoalLine => new(0, 0, Scene.Stage.GoalPositionZ + 0.5f);

    /// <summary>Launches the game with a stage list of that one level, and runs until it can be played.</summary>
    public static TestGame AtLevel(string name, Action<TestEngine>? prepare = null)
    {
        var game = new TestGame(engine =>
        {
            WriteStageList(engine, name);
            prepare?.Invoke(engine);
        });
        game.RunUntilPlaying();
        return game;
    }

    public static void WriteStageList(TestEngine engine, params string[] levels) =>
        engine.WriteContent(
            "MasterData/StageData.txt",
            AesText.Encrypt(
                JsonSerializer.Serialize(levels.Select((name, i) => new { _id = i + 1, _pf = name })),
                ShippedKey
            )
        );

    /// <summary>A level's winning strokes, in fractions of the window from its top left.</summary>
    public static Vector2[][] SolutionOf(string level) =>
        [
            .. JsonNode.Parse(File.ReadAllText(Repository.PathOf($"tests/solutions/{level}.json")))![
                "strokes"
            ]!
                .AsArray()
                .Select(stroke =>
                    stroke!
                        .AsArray()
                        .Select(point => new Vector2((float)point![0]!, (float)point[1]!))
                        .ToArray()
                ),
        ];

    public void RunUntilPlaying() => RunUntil(() => State == GameState.Play);

    public Vector2 ToScreen(Vector3 point) =>
        Scene.CameraController.MainCamera.WorldToScreenPoint(point).AsVector2();

    /// <summary>From fractions of the window, counted from its top left, to the pointer's pixels.</summary>
    public Vector2 FromFractions(Vector2 fractions) =>
        new(fractions.X * Host.Width, (1 - fractions.Y) * Host.Height);

    /// <summary>Draws from the runner's marker through points of the pitch.</summary>
    public void Draw(PlayerUnit from, params Vector3[] to) =>
        Stroke([.. to.Prepend(MarkerOf(from).Transform.Position).Select(ToScreen)]);

    public DrawStartPoint MarkerOf(PlayerUnit runner) =>
        Scene
            .Stage.SceneObject.GetAllInChildren<DrawStartPoint>(includeInactive: true)
            .Single(marker => marker.Unit == runner);

    /// <summary>Presses at the first screen point, moves through the others and lifts, holding each for a physics step.</summary>
    public void Stroke(IReadOnlyList<Vector2> points)
    {
        for (var i = 0; i < points.Count; i++)
            Hold(i == 0 ? HostEventKind.PointerDown : HostEventKind.PointerMove, points[i]);
        Hold(HostEventKind.PointerUp, points[^1]);
    }

    public void Replay(IEnumerable<Vector2[]> strokes, double pause = 0)
    {
        foreach (var (index, stroke) in strokes.Index())
        {
            RunFor(index == 0 ? 0 : pause);
            Stroke([.. stroke.Select(FromFractions)]);
        }
    }

    public void ClickOk() => Click(FromFractions(new Vector2(0.5f, 0.75f)));

    public void ClickSettings() => Click(FromFractions(new Vector2(0.92f, 0.05f)));

    private void Hold(HostEventKind kind, Vector2 point)
    {
        Host.Post(new HostEvent(kind, point));
        RunFor(Step);
    }
}
