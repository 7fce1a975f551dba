namespace Chalkline.Engine;

/// <summary>An object's place: its position, rotation and scale, and its parent and children.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform() { }

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    [Content("position")]
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    [Content("rotation")]
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    [Content("scale")]
    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return _rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Pose LocalPose
    {
        get => new(LocalPosition, LocalRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    /// <summary>In degrees; read back, each is in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <inheritdoc cref="EulerAngles"/>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down. Not exact where a turned child has a stretched parent.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => TransformDirection(Directions.Right);
    public Vector3 Up => TransformDirection(Directions.Up);
    public Vector3 Forward => TransformDirection(Directions.Forward);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Update();
            return _localToWorld;
        }
    }

    /// <summary>All zeros where a scale of 0 leaves no way back.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>The place among the parent's children, or the scene's roots. An index out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Transform> ChildList => _children;

    private List<Transform>? Siblings => Parent?._children ?? SceneObject.Scene?.RootList;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new ArgumentException($"{SceneObject.Path} can't be put below itself.", nameof(parent));
        }

        var (pose, scale) = (Pose, WorldScale);
        Link(parent, (parent ?? this).SceneObject.Scene);
        if (keepWorldPlacement)
        {
            Pose = pose;
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }
        SceneObject.Refresh([SceneObject]);

        // The destroyed ancestor that it has left will not end it any more.
        if (!SceneObject.IsAlive)
            Scenes.DestroyLater(SceneObject.DestroyNow);
    }

    /// <summary>The transform at a path of names joined by "/", where ".." is the parent and "." this one; or null.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = name switch
            {
                "." => found,
                ".." => found?.Parent,
                _ => found?._children.Find(child => child.SceneObject.Name == name),
            };
        }
        return found;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns a local direction into the world, ignoring scale.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) =>
        Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    /// <summary>Turns the forward axis towards a point, with world up kept up.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.LookAlong(point - Position);
    }

    /// <summary>Changes the hierarchy alone: placement stays local, and no callback runs.</summary>
    internal void Link(Transform? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        SceneObject.MoveTo(scene);
        Siblings?.Add(this);
        Invalidate();
    }

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // All below a stale transform are stale too, since none is updated before its parent.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Update()
    {
        if (!_isStale)
            return;

        _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _localToWorld.Translation = LocalPosition;
        _rotation = _localRotation;
        if (Parent is not null)
        {
            _localToWorld *= Parent.LocalToWorld;
            _rotation = Parent._rotation * _localRotation;
        }
        _isStale = false;
    }
}
