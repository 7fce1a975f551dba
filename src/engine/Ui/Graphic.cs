namespace Chalkline.Engine;

/// <summary>A script that decides which points of the graphics on its object, and below, take a touch.</summary>
public interface IHitFilter
{
    bool IsHit(Vector2 screenPoint, Camera? camera);
}

/// <summary>Something that a canvas draws and that touches can hit. An object has one at most.</summary>
public abstract class Graphic : Script
{
    private readonly Mesh _mesh = new();
    private Rect? _meshMadeFor;

    [Content]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether touches hit it, or go through.</summary>
    [Content]
    public bool TakesTouches { get; set; } = true;

    /// <summary>The material that content or code has given it, if any.</summary>
    [Content("material")]
    public Material? CustomMaterial { get; set; }

    /// <summary>What it is drawn with. Unless it was given one, that is a material which all its kind share.</summary>
    public Material Material
    {
        get => CustomMaterial ?? DefaultMaterial;
        set => CustomMaterial = value;
    }

    /// <summary>Multiplies <see cref="Color"/>; a selectable shows its state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    public UiRect UiRect => Require<UiRect>();

    /// <summary>The triangles as they are drawn now, in the object's own space.</summary>
    public Mesh Mesh
    {
        get
        {
            if (_meshMadeFor != UiRect.Rect)
            {
                _meshMadeFor = UiRect.Rect;
                _mesh.Clear();
                BuildMesh(_mesh);
            }
            return _mesh;
        }
    }

    protected virtual Texture? MainTexture => null;

    private protected virtual Material DefaultMaterial => BuiltIn.Ui;

    /// <summary>Fills the empty mesh; by default with the object's rectangle.</summary>
    protected virtual void BuildMesh(Mesh mesh) => mesh.AddQuad(UiRect.Rect, Rect.Unit, Color.White);

    /// <summary>Sets a field that the mesh is made from.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            _meshMadeFor = null;
        field = value;
    }

    internal void Draw(IGraphicsDevice device, float alpha, Rect? clip)
    {
        try
        {
            var tint = Color * Tint * new Color(1, 1, 1, alpha);
            if (tint.A > 0 && !Mesh.IndexData.IsEmpty)
                device.Draw(
                    new DrawCall(_mesh, Material, Transform.LocalToWorld)
                    {
                        Tint = tint,
                        Texture = MainTexture,
                        Clip = clip,
                    }
                );
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal bool IsHit(Vector2 screenPoint, Camera? camera)
    {
        if (!TakesTouches || Transform is not UiRect rect || !rect.ContainsScreenPoint(screenPoint, camera))
            return false;

        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (
                node.Get<IHitFilter>() is { } filter and Component { IsRunning: true }
                && !filter.IsHit(screenPoint, camera)
            )
                return false;
        }
        return true;
    }
}
