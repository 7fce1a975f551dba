namespace Chalkline.Engine;

/// <summary>One property of one component that an animator writes, as four numbers that can be blended.</summary>
internal sealed class AnimatedProperty
{
    private readonly ContentMember _member;
    private readonly bool _isRotation;
    private Vector4? _written;

    private AnimatedProperty(Component target, ContentMember member)
    {
        Target = target;
        _member = member;
        _isRotation = member.Type == typeof(Quaternion);
        RestValue = member.Get(target) switch
        {
            float number => new Vector4(number),
            int number => new Vector4(number),
            bool flag => new Vector4(flag ? 1 : 0),
            Vector2 vector => new Vector4(vector, 0, 0),
            Vector3 vector => new Vector4(vector, 0),
            Quaternion rotation => rotation.AsVector4(),
            Color color => color.ToVector(),
            _ => throw new ContentException($"{member.Name} of {target.GetType().Name} can't be animated."),
        };
    }

    public Component Target { get; }

    /// <summary>What the property was before any animation; a state without a track for it shows this.</summary>
    public Vector4 RestValue { get; }

    public static AnimatedProperty Bind(Transform root, AnimationTrack track)
    {
        var names = track.Property.Split('.');
        var found = root.Find(track.Target);
        var target = names is [var typeName, _]
            ? found?.SceneObject.Components.Find(component => component.GetType().Name == typeName)
            : found;
        return target is not null && ContentMember.Find(target.GetType(), names[^1]) is { } member
            ? new AnimatedProperty(target, member)
            : throw new ContentException($"There is no {track.Property} at \"{track.Target}\" to animate.");
    }

    public Vector4 Sample(AnimationTrack track, float time) =>
        _isRotation ? Rotations.FromEuler(track.Sample(time).AsVector3()).AsVector4() : track.Sample(time);

    public Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        _isRotation
            ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
            : Vector4.Lerp(from, to, t);

    /// <summary>True where a member other than a transform's own was changed.</summary>
    public bool Write(Vector4 value)
    {
        if (WriteToTransform(value) || value == _written)
            return false;

        _written = value;
        _member.Set(Target, Box(value));
        return true;
    }

    /// <summary>Makes the next write happen even if the value is the same, since others may have set the member.</summary>
    public void Forget() => _written = null;

    // Transforms are written every frame for every bone, so they go without reflection and its boxes.
    private bool WriteToTransform(Vector4 value)
    {
        switch (Target, _member.Name)
        {
            case (Transform transform, "position"):
                transform.LocalPosition = value.AsVector3();
                return true;
            case (Transform transform, "rotation"):
                transform.LocalRotation = value.AsQuaternion();
                return true;
            case (Transform transform, "scale"):
                transform.LocalScale = value.AsVector3();
                return true;
            default:
                return false;
        }
    }

    private object Box(Vector4 value) =>
        _member.Get(Target) switch
        {
            float => value.X,
            int => (int)MathF.Round(value.X),
            bool => value.X >= 0.5f,
            Vector2 => value.AsVector2(),
            Vector3 => value.AsVector3(),
            Quaternion => value.AsQuaternion(),
            _ => Color.FromVector(value),
        };
}
