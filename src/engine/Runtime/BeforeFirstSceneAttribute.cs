namespace Chalkline.Engine;

/// <summary>
/// Marks a static method of a script class that runs once, before the first scene is loaded. A run without
/// a first scene runs none.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BeforeFirstSceneAttribute : Attribute;
