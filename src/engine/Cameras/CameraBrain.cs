/*
 * Each update takes the last entry of VirtualCamera.Running as live and writes its shot to the
 * Camera on the same object. The shot last shown is kept, so a change of live camera starts a
 * blend from there, even in the middle of an earlier blend. Shake goes to the camera apart from
 * the pose.
 */
namespace Chalkline.Engine;

/// <summary>Moves the camera on its object to the live <see cref="VirtualCamera"/>, blending when another takes over.</summary>
public sealed class CameraBrain : Component
{
    private static readonly LiveList<CameraBrain> Running = new();

    private VirtualCamera? _live;
    private Shot _shown;
    private Shot _blendFrom;
    /// <summary>
    /// Infinity means no blend, so the first live camera is shown at once.
    /// </summary>
    private float _blendElapsed = float.PositiveInfinity;

    /// <summary>In seconds of scaled time.</summary>
    [Content]
    public float DefaultBlendTime { get; set; } = 1;

    public bool IsBlending => _blendElapsed < DefaultBlendTime;

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach() => Running.Remove(this);

    internal static void UpdateAll()
    {
        foreach (var brain in Running)
            Run(brain, static brain => brain.Update());
    }

    private void Update()
    {
        if (VirtualCamera.Running is not [.., var live])
            return;

        if (_live is not null && live != _live)
            (_blendFrom, _blendElapsed) = (_shown, 0);
        _live = live;
        _blendElapsed += Clock.DeltaTime;

        var t = IsBlending ? _blendElapsed / DefaultBlendTime : 1;
        // Eases in and out: a quarter of the way through, t = 0.25 gives a weight of 0.156.
        _shown = Shot.Lerp(_blendFrom, live.Shot, t * t * (3 - 2 * t));

        var camera = Require<Camera>();
        Transform.Pose = new Pose(_shown.Position, Rotations.LookAlong(_shown.Aim - _shown.Position));
        camera.FieldOfView = _shown.FieldOfView;
        camera.OrthographicSize = _shown.OrthographicSize;
        camera.Shake = ImpulseSource.TotalShake();
    }
}
