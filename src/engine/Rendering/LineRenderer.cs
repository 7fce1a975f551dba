using System.Runtime.InteropServices;

namespace Chalkline.Engine;

/// <summary>Draws a line of even width through points in the world, with round corners and ends.</summary>
public class LineRenderer : Renderer
{
    private readonly List<Vector3> _positions = [];
    private readonly Mesh _mesh = new() { IsDynamic = true };
    private (Vector3 Facing, float Width, float ArrowWidth)? _meshMadeFor;

    [Content]
    public float Width { get; set; } = 0.1f;

    [Content]
    public Color Color { get; set; } = Color.White;

    /// <summary>Faces up, as if painted on level ground, instead of towards the camera.</summary>
    [Content]
    public bool LiesFlat { get; set; }

    /// <summary>Above 0, the line ends in an arrowhead of that width.</summary>
    [Content]
    public float ArrowWidth { get; set; }

    public IReadOnlyList<Vector3> Positions => _positions;

    private protected override Material DefaultMaterial => BuiltIn.Sprite;

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
        _meshMadeFor = null;
    }

    internal override DrawCall? Prepare(Material material, Transform viewer)
    {
        var wanted = (Facing: LiesFlat ? Directions.Up : -viewer.Forward, Width, ArrowWidth);
        if (_meshMadeFor != wanted)
        {
            _mesh.Clear();
            new Ribbon(_mesh, wanted.Facing, Width, Color.White).Add(
                CollectionsMarshal.AsSpan(_positions),
                ArrowWidth
            );
            _meshMadeFor = wanted;
        }
        return new DrawCall(_mesh, material, Matrix4x4.Identity) { Tint = Color };
    }
}
