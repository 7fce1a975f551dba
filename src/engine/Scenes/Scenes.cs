namespace Chalkline.Engine;

public enum SceneMode
{
    /// <summary>The scene replaces all that are loaded.</summary>
    Single,

    /// <summary>The scene joins them.</summary>
    Additive,
}

/// <summary>The loaded scenes. The <see cref="AssetCatalog"/> loads and unloads them.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<Action> Doomed = [];
    private static Scene _survivors = new("");

    /// <summary>The scene that new objects go into.</summary>
    public static Scene Active { get; private set; } = _survivors;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Makes the object a root that outlives every scene.</summary>
    public static void KeepAcrossLoads(SceneObject sceneObject)
    {
        sceneObject.Transform.SetParent(null);
        sceneObject.Transform.Link(parent: null, _survivors);
    }

    /// <summary>Every active object, or every living one, with the survivors of earlier scenes first.</summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        LoadedScenes
            .Prepend(_survivors)
            .SelectMany(scene => scene.RootList)
            .SelectMany(root => root.SceneObject.SelfAndDescendants(includeInactive))
            .Where(found => found.IsAlive && (includeInactive || found.IsActive));

    /// <summary>The first component of that type on an active object, or null. It searches every time.</summary>
    public static T? Find<T>()
        where T : class =>
        AllObjects().Select(found => found.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The first active object of that name, or null.</summary>
    public static SceneObject? FindObject(string name) =>
        AllObjects().FirstOrDefault(found => found.Name == name);

    public static SceneObject[] FindAllWithTag(string tag) =>
        [.. AllObjects().Where(found => found.Tag == tag)];

    internal static void Reset(string firstSceneName)
    {
        _survivors = new Scene("");
        Active = new Scene(firstSceneName);
        LoadedScenes.Add(Active);
    }

    /// <summary>Makes a scene whose roots are copies of the template's children. None of their callbacks runs yet.</summary>
    internal static Scene Open(string name, Template template, SceneMode mode)
    {
        var scene = new Scene(name);
        if (mode == SceneMode.Single)
        {
            UnloadAll();
            Active = scene;
        }

        LoadedScenes.Add(scene);
        foreach (var root in ObjectCopier.Copy(template.Root).Transform.ChildList.ToArray())
            root.Link(parent: null, scene);
        return scene;
    }

    internal static void Unload(Scene scene)
    {
        scene.Unload();
        LoadedScenes.Remove(scene);
        if (Active == scene)
            Active = LoadedScenes.FirstOrDefault() ?? _survivors;
    }

    internal static void DestroyLater(Action destroy) => Doomed.Enqueue(destroy);

    internal static void DestroyPending()
    {
        while (Doomed.TryDequeue(out var destroy))
            destroy();
    }

    internal static void DestroyAll()
    {
        UnloadAll();
        _survivors.Unload();
        DestroyPending();
    }

    private static void UnloadAll()
    {
        while (LoadedScenes.Count > 0)
            Unload(LoadedScenes[^1]);
    }
}
