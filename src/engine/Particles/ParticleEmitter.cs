using System.Runtime.InteropServices;

namespace Chalkline.Engine;

/// <summary>Emits and moves particles on scaled time. A <see cref="ParticleRenderer"/> on the same object draws them.</summary>
public sealed class ParticleEmitter : Component
{
    private const int MostParticles = 1000;

    private static readonly LiveList<ParticleEmitter> Running = new();

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _isBurstDue;
    private bool _isFiringSubEmitters;

    /// <summary>The seconds for which it emits, or the length of one loop.</summary>
    [Content]
    public float Duration { get; set; } = 1;

    [Content]
    public bool Loops { get; set; }

    [Content]
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The particles emitted at once at the start of each loop.</summary>
    [Content]
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    [Content]
    public float Rate { get; set; }

    /// <summary>The widest angle between a particle's way and the object's up axis, in degrees; 180 for any way.</summary>
    [Content]
    public float Spread { get; set; } = 180;

    /// <summary>How far from the object a particle starts.</summary>
    [Content]
    public float Radius { get; set; }

    [Content]
    public ParticleValue StartLifetime { get; set; } = ParticleValue.Of(1);

    [Content]
    public ParticleValue StartSpeed { get; set; } = ParticleValue.Of(1);

    [Content]
    public ParticleValue StartSize { get; set; } = ParticleValue.Of(0.2f);

    /// <summary>In degrees a second.</summary>
    [Content]
    public ParticleValue Spin { get; set; }

    /// <summary>Each particle takes one of them by chance.</summary>
    [Content]
    public Color[] Colors { get; set; } = [Color.White];

    [Content]
    public float GravityScale { get; set; }

    /// <summary>The rate, per second, at which the speed dies away.</summary>
    [Content]
    public float Drag { get; set; }

    /// <summary>Multiplies the size over a particle's life, from 0 to 1.</summary>
    [Content]
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the alpha over a particle's life, from 0 to 1.</summary>
    [Content]
    public Curve? AlphaOverLife { get; set; }

    /// <summary>The seconds for which a point of a particle's trail shows. Without it, particles leave none.</summary>
    [Content]
    public ParticleValue? TrailLifetime { get; set; }

    [Content]
    public SubEmitter[] SubEmitters { get; set; } = [];

    public bool IsEmitting { get; private set; }
    public int ParticleCount => _particles.Count(particle => particle.IsAlive);

    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Emits from the start. The first particles come with this frame's update, from where the object is then.</summary>
    public void Play() => (IsEmitting, _isBurstDue, _time, _owed) = (true, true, 0, 0);

    /// <summary>Sets the manual sub-emitters off at every living particle.</summary>
    public void FireSubEmitters()
    {
        foreach (var particle in _particles.FindAll(particle => particle.IsAlive))
            Fire(SubEmitterCause.Manual, particle.Position);
    }

    private protected override void Attach()
    {
        Running.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    private protected override void Detach()
    {
        Running.Remove(this);
        IsEmitting = false;
        _particles.Clear();
    }

    internal static void UpdateAll()
    {
        foreach (var emitter in Running)
        {
            Run(
                emitter,
                static emitter =>
                {
                    emitter.Move(Clock.DeltaTime);
                    emitter.EmitDue(Clock.DeltaTime);
                }
            );
        }
    }

    private void EmitDue(float seconds)
    {
        if (!IsEmitting)
            return;

        _owed += Rate * MathF.Min(seconds, Loops ? seconds : Duration - _time) + (_isBurstDue ? Burst : 0);
        Emit((int)_owed, Transform.Position);
        _owed %= 1;

        _time += seconds;
        _isBurstDue = _time >= Duration;
        if (_isBurstDue)
            (_time, IsEmitting) = (Duration > 0 ? _time % Duration : 0, Loops);
    }

    private void Emit(int count, Vector3 origin)
    {
        var random = RandomGenerator.Cosmetic;
        var progress = Duration > 0 ? _time / Duration : 0;
        var scale = Transform.WorldScale.X;
        for (var i = 0; i < count && _particles.Count < MostParticles; i++)
        {
            var rise = random.Range(float.CosPi(Spread / 180), 1);
            var (sin, cos) = float.SinCosPi(random.Range(0f, 2));
            var level = MathF.Sqrt(1 - rise * rise);
            var way = Transform.TransformDirection(new Vector3(cos * level, rise, sin * level)) * scale;
            _particles.Add(
                new Particle
                {
                    Position = origin + way * Radius,
                    Velocity = way * StartSpeed.Pick(progress),
                    Color = Colors[random.Range(0, Colors.Length)],
                    Lifetime = StartLifetime.Pick(progress),
                    Size = StartSize.Pick(progress) * scale,
                    Angle = Spin == default ? 0 : random.Range(0, MathF.Tau),
                    Spin = float.DegreesToRadians(Spin.Pick(progress)),
                    Trail = TrailLifetime is { } lifetime ? new ParticleTrail(lifetime.Pick(progress)) : null,
                }
            );
            Fire(SubEmitterCause.Birth, _particles[^1].Position);
        }
    }

    private void Move(float seconds)
    {
        if (seconds == 0)
            return;

        var kept = MathF.Exp(-Drag * seconds);
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            var wasAlive = particle.IsAlive;
            particle.Age += seconds;
            particle.Trail?.Fade(particle.Age);
            if (particle.IsAlive)
            {
                particle.Velocity = particle.Velocity * kept + Physics.Gravity * GravityScale * seconds;
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                particle.Trail?.Add(particle.Position, particle.Age);
            }

            _particles[i] = particle;
            if (!particle.IsAlive && particle.Trail is not { Points.Count: > 0 })
                _particles.RemoveAt(i);
            if (wasAlive && !particle.IsAlive)
                Fire(SubEmitterCause.Death, particle.Position);
        }
    }

    private void Fire(SubEmitterCause cause, Vector3 position)
    {
        // Emitters that set each other off at birth would never end.
        if (_isFiringSubEmitters)
            return;

        _isFiringSubEmitters = true;
        foreach (var sub in SubEmitters)
        {
            if (sub.Cause == cause && sub.Emitter.IsRunning)
                sub.Emitter.Emit(sub.Emitter.Burst, position);
        }
        _isFiringSubEmitters = false;
    }
}
