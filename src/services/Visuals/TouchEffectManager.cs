/// <summary>
/// Shows an effect wherever the screen is pressed, except on a share button. The effects must remove themselves,
/// and land under the finger only with an orthographic camera.
/// </summary>
public sealed class TouchEffectManager : SingletonComponent<TouchEffectManager>
{
    private const string SparedName = "shareButton";
    private const float DepthFloor = -10;

    private readonly List<Graphic> raycastResults = [];

    [Content(Required = true)]
    private Transform effectPrefab = null!;

    /// <summary>Puts an unturned copy of the effect at a point of the world.</summary>
    public void InstantiateEffect(Vector3 position, Transform? parent) =>
        effectPrefab.SceneObject.Copy(parent, new Pose(position, Quaternion.Identity));

    /// <summary>Destroys the children that are named after the effect.</summary>
    public void AllDestroyEffects()
    {
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.Name.Contains(effectPrefab.SceneObject.Name))
                child.SceneObject.Destroy();
        }
    }

    protected override void OnCreate() => CheckInstance();

    protected override void OnFrame()
    {
        var press = Input.LastPress.Position;
        if (Input.PointerWentDown && TopCamera() is { } camera && !IsOnShareButton(press))
            InstantiateEffect(camera.ScreenToWorldPoint(new Vector3(press, 0)) with { Z = 0 }, Transform);
    }

    private static Camera? TopCamera() =>
        Camera.All.Count >= 2 && Camera.All.MaxBy(camera => camera.Depth) is { Depth: > DepthFloor } top
            ? top
            : Camera.Main;

    private bool IsOnShareButton(Vector2 screenPoint)
    {
        raycastResults.Clear();
        EventSystem.Current?.RaycastAll(screenPoint, raycastResults);
        return raycastResults.Exists(hit => hit.SceneObject.Name.Contains(SparedName));
    }
}
