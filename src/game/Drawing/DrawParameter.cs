/*
 * Carries one number from content to its readers, through a get-only property.
 */
namespace Project.Game.Draw;

/// <summary>Tuning of the drawing.</summary>
public sealed class DrawParameter : Asset
{
    [Content]
    private float _vibrationInterval;

    public float VibrationInterval => _vibrationInterval;
}
