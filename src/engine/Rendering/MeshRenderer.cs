namespace Chalkline.Engine;

public sealed class MeshRenderer : Renderer
{
    private bool _ownsMesh;

    /// <summary>A change to it shows on everything that shares it.</summary>
    [Content("mesh")]
    public Mesh? SharedMesh
    {
        get;
        set
        {
            field = value;
            _ownsMesh = false;
        }
    }

    /// <summary>This renderer's own copy of its mesh, made on first use.</summary>
    public Mesh Mesh
    {
        get
        {
            if (!_ownsMesh)
                SharedMesh = SharedMesh is null ? new Mesh() : new Mesh(SharedMesh);
            _ownsMesh = true;
            return SharedMesh!;
        }
    }

    internal override DrawCall? Prepare(Material material, Transform viewer) =>
        SharedMesh is null ? null : new DrawCall(SharedMesh, material, Transform.LocalToWorld);
}
