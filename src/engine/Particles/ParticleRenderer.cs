/*
 * Refills one mesh from the emitter's particles each time a draw call is prepared. A particle adds
 * a ribbon if it has a trail, and a turned square while it is alive. Positions are already in
 * world space, so the call carries the identity matrix.
 */
using System.Runtime.InteropServices;

namespace Chalkline.Engine;

/// <summary>Draws the particles of the <see cref="ParticleEmitter"/> on its object as squares, and their trails as lines.</summary>
public sealed class ParticleRenderer : Renderer
{
    private const float TrailWidth = 0.5f;

    private readonly Mesh _mesh = new() { IsDynamic = true };

    /// <summary>The squares face up instead of towards the camera.</summary>
    [Content]
    public bool LiesFlat { get; set; }

    private protected override Material DefaultMaterial => BuiltIn.Sprite;

    internal override DrawCall? Prepare(Material material, Transform viewer)
    {
        var emitter = Require<ParticleEmitter>();
        var (right, up) = LiesFlat ? (Directions.Right, Directions.Forward) : (viewer.Right, viewer.Up);
        // Lying flat, forward cross right gives world up, so the normal points upwards.
        var facing = Vector3.Cross(up, right);

        _mesh.Clear();
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Passes 1 for a dead particle whose trail still fades; the curves then hold their
            // last value.
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (emitter.SizeOverLife?.Evaluate(life) ?? 1);
            var color = particle.Color with
            {
                A = particle.Color.A * (emitter.AlphaOverLife?.Evaluate(life) ?? 1),
            };
            if (particle.Trail is { } trail)
                new Ribbon(_mesh, facing, size * TrailWidth, color).Add(
                    CollectionsMarshal.AsSpan(trail.Points)
                );
            // Checked only after the ribbon is added, because a trail outlives its particle.
            if (!particle.IsAlive)
                continue;

            // Both axes turn by the same angle and stay perpendicular: at a quarter turn, right
            // becomes up and up becomes minus right.
            var (sin, cos) = MathF.SinCos(particle.Angle);
            AddSquare(
                new Vertex(particle.Position, facing, default, color),
                (right * cos + up * sin) * size,
                (up * cos - right * sin) * size
            );
        }
        return new DrawCall(_mesh, material, Matrix4x4.Identity);
    }

    private void AddSquare(Vertex center, Vector3 right, Vector3 up)
    {
        // Corners lie half an axis either side of the centre, so a side is as long as the size.
        _mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        int Corner(float u, float v) =>
            _mesh.AddVertex(
                center with
                {
                    Position = center.Position + right * (u - 0.5f) + up * (v - 0.5f),
                    Uv = new Vector2(u, v),
                }
            );
    }
}
