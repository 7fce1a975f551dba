namespace MyLib.Utility;

/// <summary>Fits the camera on its object to the screen.</summary>
public sealed class CameraSetting : CameraFit
{
    private Camera? _myCamera;

    /// <summary>The camera on this object, or null.</summary>
    public Camera? MyCamera => _myCamera is { IsAlive: true } ? _myCamera : _myCamera = Get<Camera>();

    /// <summary>The camera's orthographic size as it is now.</summary>
    public float CameraOrthographicSize => (MyCamera ?? Require<Camera>()).OrthographicSize;

    protected override void OnCreate()
    {
        if (MyCamera is not { } camera)
            return;

        if (camera.IsOrthographic)
            camera.OrthographicSize = FittedOrthographicSize;
        else
            camera.FieldOfView = FittedFieldOfView;
    }
}
