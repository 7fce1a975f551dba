/*
 * Keeps one engine mesh in a vertex array with a vertex buffer and an index buffer. The
 * constructor only describes the layout of a vertex; Draw fills the buffers when the mesh's
 * version differs from the one uploaded, then draws one sub-mesh as triangles.
 */
using Silk.NET.OpenGL;

namespace Chalkline.Desktop;

/// <summary>A mesh in OpenGL's buffers.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    // The floats of each member of a vertex, in the order of the shaders' input locations.
    private static readonly int[] Attributes = [3, 3, 2, 4, 4];

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// Null until the first Draw, which therefore uploads.
    /// </summary>
    private int? _uploadedVersion;

    public GlMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so Draw need not repeat it. It does not
        // remember the one for ArrayBuffer.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        // The offsets come to 0, 12, 24, 32 and 48 bytes, so Vertex must hold its floats in this
        // order and without gaps between them.
        var offset = 0;
        for (var location = 0u; location < Attributes.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location,
                Attributes[location],
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Vertex),
                (void*)offset
            );
            offset += Attributes[location] * sizeof(float);
        }
    }

    public void Draw(int subMesh)
    {
        _gl.BindVertexArray(_array);
        if (_uploadedVersion != _mesh.Version)
        {
            var usage = _mesh.IsDynamic ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, _mesh.VertexData, usage);
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, _mesh.IndexData, usage);
            _uploadedVersion = _mesh.Version;
        }

        // The range counts indices and must lie within the index data, or this throws. For 6..12,
        // first is 6 and count is 6, and drawing starts at byte 24.
        var (first, count) = _mesh.SubMeshRange(subMesh).GetOffsetAndLength(_mesh.IndexData.Length);
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
