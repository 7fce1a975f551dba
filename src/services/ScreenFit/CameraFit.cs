namespace MyLib.Utility;

/// <summary>
/// Widens a view laid out for a reference screen, so that a narrower screen still shows its whole width.
/// The fit is made once, at creation.
/// </summary>
public abstract class CameraFit : Script
{
    [Content]
    private int _baseScreenWidth = 1080;

    [Content]
    private int _baseScreenHeight = 1920;

    // Vertical, in degrees.
    [Content]
    private float _baseFieldOfView = 60;

    [Content]
    private float _pixelPerUnit = 100;

    /// <summary>The orthographic size on the reference screen.</summary>
    public float BaseOrthographicSize => _baseScreenHeight / _pixelPerUnit * 0.5f;

    protected float FittedOrthographicSize => BaseOrthographicSize * Widening;

    protected float FittedFieldOfView =>
        Widening == 1
            ? _baseFieldOfView
            : float.RadiansToDegrees(
                2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(_baseFieldOfView) / 2) * Widening)
            );

    /// <summary>How much taller the view must be to keep the reference's width; never below 1.</summary>
    private float Widening =>
        MathF.Max(1, (float)_baseScreenWidth / _baseScreenHeight / ((float)Screen.Width / Screen.Height));
}
