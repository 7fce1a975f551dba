namespace Chalkline.Engine;

/// <summary>
/// The target of a call that is bound in an asset, such as a state behaviour. Its path starts from the object that
/// the asset is copied for.
/// </summary>
internal sealed record LateTarget(ContentNode Path, Type Type)
{
    public object Resolve(SceneObject owner) =>
        new ContentReader([]) { Owner = owner }.ReadReference(Type, Path);
}
