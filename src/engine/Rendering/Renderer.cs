namespace Chalkline.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    internal static readonly LiveList<Renderer> Running = new();

    private bool _ownsMaterials;

    private protected Renderer() { }

    /// <summary>One for each sub-mesh. A change to one of them shows on everything that shares it.</summary>
    [Content("materials")]
    public Material[] SharedMaterials
    {
        get;
        set
        {
            field = value;
            _ownsMaterials = false;
        }
    } = [];

    /// <summary>Of the renderers that blend, those of higher order draw later; then the nearer ones do.</summary>
    [Content]
    public int SortingOrder { get; set; }

    [Content]
    public bool CastsShadow { get; set; }

    /// <summary>The first of <see cref="SharedMaterials"/>.</summary>
    public Material? SharedMaterial => SharedMaterials.Length > 0 ? SharedMaterials[0] : DefaultMaterial;

    /// <summary>This renderer's own copies of its materials, made on first use.</summary>
    public Material[] Materials
    {
        get
        {
            if (!_ownsMaterials && SharedMaterial is { } first)
            {
                SharedMaterials =
                [
                    .. SharedMaterials.Skip(1).Prepend(first).Select(shared => new Material(shared)),
                ];
                _ownsMaterials = true;
            }
            return SharedMaterials;
        }
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material? Material => Materials.FirstOrDefault();

    private protected virtual Material? DefaultMaterial => null;

    /// <summary>The draw of the first sub-mesh with <paramref name="material"/>; null where there is nothing to draw.</summary>
    internal abstract DrawCall? Prepare(Material material, Transform viewer);

    private protected override void Attach() => Running.Add(this);

    private protected override void Detach() => Running.Remove(this);
}
