namespace Chalkline.Engine;

/// <summary>One property of one component that an animator writes, as four numbers that can be blended.</summary>
internal sealed class AnimatedProperty
{
    private readonly Action<Vector4> _write;
    private readonly bool _isRotation;
    private Vector4? _written;

    private AnimatedProperty(Component target, ContentMember member)
    {
        Target = target;
        _isRotation = member.Type == typeof(Quaternion);
        (RestValue, _write) = member.Get(target) switch
        {
            float number => (new Vector4(number), Writer(static value => value.X)),
            int number => (new Vector4(number), Writer(static value => (int)MathF.Round(value.X))),
            bool flag => (new Vector4(flag ? 1 : 0), Writer(static value => value.X >= 0.5f)),
            Vector2 vector => (new Vector4(vector, 0, 0), Writer(static value => value.AsVector2())),
            Vector3 vector => (new Vector4(vector, 0), Writer(static value => value.AsVector3())),
            Quaternion rotation => (rotation.AsVector4(), Writer(static value => value.AsQuaternion())),
            Color color => (color.ToVector(), Writer(Color.FromVector)),
            _ => throw new ContentException($"{member.Name} of {target.GetType().Name} can't be animated."),
        };

        Action<Vector4> Writer<T>(Func<Vector4, T> convert)
        {
            var set = member.SetterOn<T>(target);
            return value => set(convert(value));
        }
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

    /// <summary>A transform is written every time, since a ragdoll or a script may have moved it; any other member on a change.</summary>
    public void Write(Vector4 value)
    {
        if (value == _written && Target is not Transform)
            return;

        _written = value;
        _write(value);
        (Target as Script)?.NotifyAnimated();
    }

    /// <summary>Makes the next write happen even if the value is the same, since others may have set the member.</summary>
    public void Forget() => _written = null;
}
