namespace Chalkline.Engine;

/// <summary>The keys of one animated property.</summary>
public sealed class AnimationTrack
{
    private Curve[] _channels = [];

    /// <summary>The path from the animator's object to the animated one.</summary>
    [Content]
    public string Target { get; private set; } = ".";

    /// <summary>"position", "rotation" or "scale"; or "Type.member" for a member that content can set.</summary>
    [Content(Required = true)]
    public string Property { get; private set; } = "";

    /// <summary>Straight lines between the keys instead of a smooth curve.</summary>
    [Content]
    public bool IsLinear { get; private set; }

    /// <summary>Each key is [time, value]. A value is a number, a list of numbers or a colour; rotations are Euler angles.</summary>
    [Content(Required = true)]
    private ContentNode[] Keys { get; set; } = [];

    internal float Duration => _channels[0].Keys[^1].Time;

    internal Vector4 Sample(float time) =>
        new(
            _channels[0].Evaluate(time),
            _channels[1].Evaluate(time),
            _channels[2].Evaluate(time),
            _channels[3].Evaluate(time)
        );

    internal void Prepare(bool loops)
    {
        if (Keys.Length == 0)
            throw new InvalidDataException($"the track of {Property} has no keys");

        var keys = Array.ConvertAll(
            Keys,
            key =>
                key.Items is [var time, var value]
                    ? (Time: time.Float, Value: PlainValues.ReadVector4(value))
                    : throw key.Expected("[time, value]")
        );
        _channels = new Curve[4];
        for (var channel = 0; channel < _channels.Length; channel++)
        {
            var values = Array.ConvertAll(keys, key => new CurveKey(key.Time, key.Value[channel]));
            _channels[channel] = IsLinear ? Curve.Linear(values) : Curve.Smooth(values, loops);
        }
        Keys = [];
    }
}
