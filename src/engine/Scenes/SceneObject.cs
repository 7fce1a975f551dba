namespace Chalkline.Engine;

/// <summary>A named thing in a scene: a transform, components and children.</summary>
public sealed class SceneObject
{
    /// <summary>What <see cref="Copy(Transform?)"/> puts after the name of a copy.</summary>
    public const string CopySuffix = "(Clone)";

    private readonly List<Component> _components = [];

    /// <summary>Makes an empty object under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, isUi: false) => Place(parent);

    /// <summary>Makes an object that is in no scene yet, and so not active.</summary>
    internal SceneObject(string name, bool isUi)
    {
        Name = name;
        Transform = isUi ? new UiRect() : new Transform();
        Transform.SceneObject = this;
        _components.Add(Transform);
    }

    /// <summary>Raised when the object has been destroyed, after its components' last callbacks.</summary>
    public event Action? Destroyed;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>Null for the objects of a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>False from the moment that the object or an ancestor is told to be destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal List<Component> Components => _components;

    /// <summary>Lets a routine see that its object was inactive in between.</summary>
    internal int TimesDeactivated { get; private set; }

    /// <summary>Makes an empty object whose transform is a <see cref="UiRect"/>.</summary>
    public static SceneObject CreateUi(string name, Transform? parent = null)
    {
        var created = new SceneObject(name, isUi: true);
        created.Place(parent);
        return created;
    }

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;

        IsActiveSelf = isActive;
        Refresh([this]);
    }

    /// <summary>Adds a component. <paramref name="setUp"/> runs before its first callback.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T { SceneObject = this };
        setUp?.Invoke(component);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && component.IsAlive)
                return found;
        }
        return null;
    }

    /// <summary>The first component of that type; an error that names the object where there is none.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new ContentException($"{Path} needs a {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>()
        where T : class => _components.Where(component => component.IsAlive).OfType<T>();

    /// <summary>The nearest component of that type on this object or an ancestor, or null.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first of <see cref="GetAllInChildren{T}"/>, or null.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class =>
        SelfAndDescendants(includeInactive)
            .Select(found => found.Get<T>())
            .FirstOrDefault(found => found is not null);

    /// <summary>The components of that type on this object and its active descendants, depth first.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. SelfAndDescendants(includeInactive).SelectMany(found => found.GetAll<T>())];

    /// <summary>
    /// Copies this object and all below it, with their content fields, under <paramref name="parent"/> or into the
    /// active scene. The copy keeps the local placement, and references within it point into the copy.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => Copy(parent, worldPose: null);

    /// <summary>As <see cref="Copy(Transform?)"/>, placed in the world before any callback runs.</summary>
    public SceneObject Copy(Transform? parent, Pose? worldPose)
    {
        var copy = ObjectCopier.Copy(this);
        copy.Name += CopySuffix;
        copy.Place(parent, worldPose);
        return copy;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        MarkDead();
        Scenes.DestroyLater(End);
    }

    public void DestroyNow()
    {
        MarkDead();
        End();
    }

    public override string ToString() => Path;

    internal Component Add(Type componentType)
    {
        var component = (Component)Activator.CreateInstance(componentType, nonPublic: true)!;
        component.SceneObject = this;
        _components.Add(component);
        return component;
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal List<SceneObject> SelfAndDescendants(bool includeInactive)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject next)
        {
            found.Add(next);
            foreach (var child in next.Transform.ChildList)
            {
                if (includeInactive || child.SceneObject.IsActiveSelf)
                    Collect(child.SceneObject);
            }
        }
    }

    internal void MoveTo(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.ChildList)
            child.SceneObject.MoveTo(scene);
    }

    /// <summary>Brings the objects' activity up to date, and only then lets their components react.</summary>
    internal static void Refresh(IEnumerable<SceneObject> objects)
    {
        var affected = new List<Component>();
        foreach (var next in objects)
            next.UpdateActivity(affected);

        // The engine's components go first, so that a script finds cameras, bodies and animators ready.
        foreach (var component in affected)
        {
            if (component is not Script)
                component.Refresh();
        }
        foreach (var component in affected)
            component.Refresh();
    }

    private void Place(Transform? parent, Pose? worldPose = null)
    {
        Transform.Link(parent, parent is null ? Scenes.Active : parent.SceneObject.Scene);
        if (worldPose is { } pose)
            Transform.Pose = pose;
        Refresh([this]);
    }

    private void UpdateActivity(List<Component> affected)
    {
        var isActive =
            IsActiveSelf && IsAlive && (Transform.Parent?.SceneObject.IsActive ?? Scene is not null);
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        if (!isActive)
            TimesDeactivated++;
        affected.AddRange(_components);
        foreach (var child in Transform.ChildList)
            child.SceneObject.UpdateActivity(affected);
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkDead();
    }

    private void End()
    {
        MarkDead();
        Refresh([this]);
        foreach (var next in SelfAndDescendants(includeInactive: true))
        {
            foreach (var component in next._components.ToArray())
                component.End();
            if (next.Destroyed is { } destroyed)
                Log.Guard(next.Name, destroyed);
            next.Destroyed = null;
        }
        Transform.Link(parent: null, scene: null);
    }
}
