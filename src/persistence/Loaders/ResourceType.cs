namespace MyLib.Utility;

/// <summary>The kinds of asset that a <see cref="ResourceLoader"/> loads.</summary>
public enum ResourceType
{
    Sprite = 0,
    SpriteAtlas = 1,
    Texture = 10,

    /// <summary>A <see cref="Template"/>.</summary>
    Prefab = 20,
    Material = 30,
    AudioClip = 40,
}
