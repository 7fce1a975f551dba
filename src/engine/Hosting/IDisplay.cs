namespace Chalkline.Engine;

public enum DeviceOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    FaceUp = 5,
    FaceDown = 6,
}

public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    AutoRotation = 5,
}

/// <summary>The area in which the host shows the picture, in its own pixels from the lower left.</summary>
public interface IDisplay
{
    int Width { get; }
    int Height { get; }
    Rect SafeArea { get; }

    /// <summary>How the device is held.</summary>
    DeviceOrientation DeviceOrientation { get; }

    bool IsSplashFinished { get; }

    /// <summary>Turns the picture upright or on its side, where the display can.</summary>
    void Turn(bool toLandscape);
}
