namespace MyLib.Utility;

/// <summary>Keeps copies of templates for reuse, in one pool for each key. The copies of a key come from one template.</summary>
public class ObjectPool : Script
{
    [Content]
    private SceneObject? _baseObject;

    // A key has a list in both maps or in neither.
    private readonly Dictionary<int, List<SceneObject>> _rentalObjects = [];
    private readonly Dictionary<int, List<SceneObject>> _poolObjects = [];

    /// <summary>
    /// Activates and hands out the copy that has been idle longest. Where there is none, it makes one under
    /// <paramref name="parent"/>, or under the pool.
    /// </summary>
    public SceneObject Rental(SceneObject? baseObj, int key, Transform? parent = null)
    {
        if (!_rentalObjects.ContainsKey(key))
            (_rentalObjects[key], _poolObjects[key]) = ([], []);

        // Copies die with their parents, of which the pool hears nothing.
        var (rented, idle) = (_rentalObjects[key], _poolObjects[key]);
        rented.RemoveAll(copy => !copy.IsAlive);
        idle.RemoveAll(copy => !copy.IsAlive);

        var next =
            idle.FirstOrDefault()
            ?? baseObj?.Copy(parent ?? Transform)
            ?? throw new ContentException($"{SceneObject.Path} has no template for the key {key}.");
        idle.Remove(next);
        rented.Add(next);
        next.SetActive(true);
        return next;
    }

    /// <summary>Hands out a copy of the pool's own template.</summary>
    public SceneObject Rental(int key, Transform? parent = null) => Rental(_baseObject, key, parent);

    /// <summary>Deactivates a copy and keeps it. An object that doesn't belong to that key is destroyed instead.</summary>
    public void Return(SceneObject obj, int key)
    {
        if (_poolObjects.TryGetValue(key, out var idle) && idle.Contains(obj))
            return;

        if (idle is not null && _rentalObjects[key].Remove(obj))
        {
            idle.Add(obj);
            obj.SetActive(false);
            return;
        }

        foreach (var copies in _rentalObjects.Values.Concat(_poolObjects.Values))
            copies.Remove(obj);
        obj.Destroy();
    }

    /// <summary>Takes back every copy of the key that is handed out.</summary>
    public void Clear(int key)
    {
        foreach (var copy in _rentalObjects.GetValueOrDefault(key)?.ToArray() ?? [])
            Return(copy, key);
    }

    /// <summary>Destroys the key's copies, handed out or idle, and forgets the key.</summary>
    /// <exception cref="KeyNotFoundException">The pool doesn't know the key.</exception>
    public void Destroy(int key)
    {
        foreach (var copy in CopiesOf(key))
            copy.Destroy();
        _rentalObjects.Remove(key);
        _poolObjects.Remove(key);
    }

    public void DestroyAll()
    {
        foreach (var copy in _rentalObjects.Values.Concat(_poolObjects.Values).SelectMany(copies => copies))
            copy.Destroy();
        _rentalObjects.Clear();
        _poolObjects.Clear();
    }

    /// <summary>The number of the key's copies, handed out or idle.</summary>
    /// <exception cref="KeyNotFoundException">The pool doesn't know the key.</exception>
    public int GetCount(int key) => CopiesOf(key).Count(copy => copy.IsAlive);

    public int GetAllCount() => _rentalObjects.Keys.Sum(GetCount);

    private IEnumerable<SceneObject> CopiesOf(int key) => _rentalObjects[key].Concat(_poolObjects[key]);
}
