namespace Chalkline.Engine;

/// <summary>Keeps the graphics below its object from being seen or touched outside the object's rectangle.</summary>
public sealed class UiClip : Component;
