using MyLib.Extensions;
using Project.Common;
using Project.Common.MasterData;
using Project.Game.Unit;

namespace Project.Game.Stage;

/// <summary>The root of a level. It finds the level's active parts for those who play it.</summary>
public sealed class StageManager : Script
{
    private const string EditorOnlyTag = "EditorOnly";

    private StageEventPoint _goalPoint = null!;

    public int StageId { get; private set; }
    public StageMasterData? MasterData { get; private set; }
    public GroundObjects GroundObjects { get; private set; } = null!;
    public PlayerUnit[] PlayerUnits { get; private set; } = [];
    public RivalUnit[] RivalUnits { get; private set; } = [];

    /// <summary>The ball that lies on the ground at the start, if there is one.</summary>
    public Ball? Ball { get; private set; }

    public SplinePath[] SplinePaths { get; private set; } = [];
    public float GoalPositionZ => _goalPoint.Transform.Position.Z;

    public void OnLoaded(int id)
    {
        StageId = id;
        MasterData = Director.Instance.MasterData.Stage.GetData(id);
    }

    /// <exception cref="ContentException">The level lacks its goal marker or its ground objects.</exception>
    public void Init()
    {
        Scenes.FindAllWithTag(EditorOnlyTag).ForEach(editorOnly => editorOnly.DestroyNow());

        var eventPoints = SceneObject.GetAllInChildren<StageEventPoint>();
        eventPoints.ForEach(point => point.Init());
        _goalPoint =
            Array.Find(eventPoints, point => point.EventType == StageEventType.Goal)
            ?? throw Lacks("a goal marker");

        SplinePaths = SceneObject.GetAllInChildren<SplinePath>();
        GroundObjects = SceneObject.GetInChildren<GroundObjects>() ?? throw Lacks("its ground objects");
        PlayerUnits = SceneObject.GetAllInChildren<PlayerUnit>();
        RivalUnits = SceneObject.GetAllInChildren<RivalUnit>();
        Ball = SceneObject.GetInChildren<Ball>();
    }

    protected override void OnCreate()
    {
        if (Scenes.Active.Name != CommonDefine.GameSceneName)
            GameSceneManager.LoadScene();
    }

    private ContentException Lacks(string part) =>
        new($"The level {MasterData?.PrefabName ?? SceneObject.Name} lacks {part}.");
}
