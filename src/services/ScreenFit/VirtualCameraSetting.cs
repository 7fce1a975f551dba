namespace MyLib.Utility;

/// <summary>Fits the virtual camera on its object to the screen, for the main camera's kind of projection.</summary>
public sealed class VirtualCameraSetting : CameraFit
{
    protected override void OnCreate()
    {
        var lens = Require<VirtualCamera>();
        if (Camera.Main is { IsOrthographic: true })
            lens.OrthographicSize = FittedOrthographicSize;
        else
            lens.FieldOfView = FittedFieldOfView;
    }
}
