/// <summary>A pool of copies of one component's object, made under one parent.</summary>
public class SimpleObjectPool<T>(T prefab, Transform? parentTransform) : ComponentPool<T>
    where T : Component
{
    protected override T CreateInstance() => prefab.SceneObject.Copy(parentTransform).Require<T>();
}
