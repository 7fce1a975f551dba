namespace Chalkline.Engine;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    internal event Action? Unloaded;

    public string Name { get; }
    public IReadOnlyList<Transform> Roots => RootList;
    public bool IsLoaded { get; private set; } = true;

    internal List<Transform> RootList { get; } = [];

    internal void Unload()
    {
        // A last callback may make more objects; those go too.
        while (RootList.Count > 0)
            RootList[0].SceneObject.DestroyNow();
        IsLoaded = false;
        Unloaded?.Invoke();
        Unloaded = null;
    }
}
