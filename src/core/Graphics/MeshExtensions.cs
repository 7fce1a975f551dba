public static class MeshExtensions
{
    /// <summary>A new mesh with the same vertices, and with all the triangles in one sub-mesh.</summary>
    public static Mesh Copy(this Mesh originMesh) => new(originMesh) { Triangles = originMesh.Triangles };
}
