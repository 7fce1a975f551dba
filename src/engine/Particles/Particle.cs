namespace Chalkline.Engine;

/// <summary>One particle, in world space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In radians, and radians a second.</summary>
    public float Angle;
    public float Spin;

    /// <summary>Outlives the particle until its last point has faded.</summary>
    public ParticleTrail? Trail;

    public readonly bool IsAlive => Age < Lifetime;
}

/// <summary>The places that a particle has been at lately, the oldest first.</summary>
internal sealed class ParticleTrail(float lifetime)
{
    private readonly List<float> _times = [];

    public List<Vector3> Points { get; } = [];

    public void Add(Vector3 point, float time)
    {
        Points.Add(point);
        _times.Add(time);
    }

    public void Fade(float time)
    {
        while (_times.Count > 0 && time - _times[0] >= lifetime)
        {
            _times.RemoveAt(0);
            Points.RemoveAt(0);
        }
    }
}
