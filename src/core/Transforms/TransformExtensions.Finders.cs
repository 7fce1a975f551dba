// Searches that hand each find to a callback and say whether there was any. "Child" means the direct children,
// "Childrens" all descendants; ancestors go from the parent up. Inactive objects are searched too.
public static partial class TransformExtensions
{
    public static void FindAllParents(this Transform t, Action<Transform> func) => All(Ancestors(t), func);

    public static bool FindParentByName(this Transform t, string name, Action<Transform> func) =>
        First(Ancestors(t).Named(name), func);

    public static bool FindParentByContainsName(this Transform t, string name, Action<Transform> func) =>
        First(Ancestors(t).Where(parent => parent.SceneObject.Name.Contains(name)), func);

    /// <summary>Visits every descendant, depth first.</summary>
    public static void FindAllChildrens(this Transform t, Action<Transform> func) => All(DepthFirst(t), func);

    /// <inheritdoc cref="FindAllChildrens"/>
    public static void AllChildrens(this Transform t, Action<Transform> func) => t.FindAllChildrens(func);

    public static bool FindChildByName(this Transform t, string name, Action<Transform> func) =>
        First(Children(t).Named(name), func);

    /// <summary>Finds one descendant. A direct child goes before anything deeper.</summary>
    public static bool FindChildrensByName(this Transform t, string name, Action<Transform> func) =>
        First(ChildrenFirst(t).Named(name), func);

    /// <summary>Finds the first such component on the transform's own object.</summary>
    public static bool FindComponent<T>(this Transform t, Action<T> func)
        where T : class => First(t.SceneObject.GetAll<T>(), func);

    /// <summary>Finds every such component on the transform's own object.</summary>
    public static bool FindComponents<T>(this Transform t, Action<T> func)
        where T : class => All(Components<T>(t), func);

    public static bool FindChildComponent<T>(this Transform t, Action<T> func)
        where T : class => First(Children(t).OneEach<T>(), func);

    /// <summary>Finds one component on each direct child that has any.</summary>
    public static bool FindAllChildComponent<T>(this Transform t, Action<T> func)
        where T : class => All(Children(t).OneEach<T>(), func);

    /// <summary>Finds one component on a descendant. A direct child goes before anything deeper.</summary>
    public static bool FindChildrensComponent<T>(this Transform t, Action<T> func)
        where T : class => First(ChildrenFirst(t).OneEach<T>(), func);

    /// <summary>Finds every such component on every descendant, depth first.</summary>
    public static bool FindAllChildrensComponent<T>(this Transform t, Action<T> func)
        where T : class => All(DepthFirst(t).SelectMany(Components<T>), func);

    public static bool FindParentsComponent<T>(this Transform t, Action<T> func)
        where T : class => First(Ancestors(t).OneEach<T>(), func);

    /// <summary>Finds one component on each ancestor that has any.</summary>
    public static bool FindAllParentsComponent<T>(this Transform t, Action<T> func)
        where T : class => All(Ancestors(t).OneEach<T>(), func);

    private static IEnumerable<Transform> Ancestors(Transform t)
    {
        for (var parent = t.Parent; parent is not null; parent = parent.Parent)
            yield return parent;
    }

    // By index, so that a callback may add or remove children.
    private static IEnumerable<Transform> Children(Transform t)
    {
        for (var i = 0; i < t.Children.Count; i++)
            yield return t.Children[i];
    }

    private static IEnumerable<Transform> DepthFirst(Transform t) =>
        Children(t).SelectMany(child => DepthFirst(child).Prepend(child));

    private static IEnumerable<Transform> ChildrenFirst(Transform t) =>
        Children(t).Concat(Children(t).SelectMany(ChildrenFirst));

    // A copy, so that a callback may add components.
    private static T[] Components<T>(Transform t)
        where T : class => [.. t.SceneObject.GetAll<T>()];

    private static IEnumerable<Transform> Named(this IEnumerable<Transform> transforms, string name) =>
        transforms.Where(t => t.SceneObject.Name == name);

    private static IEnumerable<T> OneEach<T>(this IEnumerable<Transform> transforms)
        where T : class => transforms.Select(t => t.Get<T>()).OfType<T>();

    private static bool First<T>(IEnumerable<T> finds, Action<T> func) => All(finds.Take(1), func);

    private static bool All<T>(IEnumerable<T> finds, Action<T> func)
    {
        var foundAny = false;
        foreach (var find in finds)
        {
            foundAny = true;
            func(find);
        }
        return foundAny;
    }
}
