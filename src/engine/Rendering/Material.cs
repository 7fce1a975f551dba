namespace Chalkline.Engine;

/// <summary>A shader and values for its properties. Floats, vectors and colours are all kept as four numbers.</summary>
public sealed class Material : Asset
{
    public static readonly int MainTextureId = Shader.PropertyId("_MainTex");

    private static readonly int ColorId = Shader.PropertyId("_Color");
    private static readonly Dictionary<string, int> OffsetIds = [];

    private readonly Dictionary<int, Vector4> _vectors = new() { [ColorId] = Vector4.One };
    private readonly Dictionary<int, Texture?> _textures = [];

    /// <summary>A material without a shader draws nothing.</summary>
    public Material(Shader? shader) => Shader = shader;

    public Material(Material source)
    {
        (Name, Shader) = (source.Name, source.Shader);
        (_vectors, _textures) = (new(source._vectors), new(source._textures));
    }

    private Material() { }

    [Content(Required = true)]
    public Shader? Shader { get; set; }

    /// <summary>The property "_Color"; white at first.</summary>
    public Color Color
    {
        get => GetColor(ColorId);
        set => SetColor(ColorId, value);
    }

    [Content]
    private Dictionary<string, Vector4>? Properties { get; set; }

    [Content]
    private Dictionary<string, Texture>? Textures { get; set; }

    public bool TryGetVector(int id, out Vector4 value) => _vectors.TryGetValue(id, out value);

    public Vector4 GetVector(int id) => _vectors.GetValueOrDefault(id);

    public float GetFloat(int id) => GetVector(id).X;

    public Color GetColor(int id) => Color.FromVector(GetVector(id));

    public Texture? GetTexture(int id) => _textures.GetValueOrDefault(id);

    public Vector2 GetTextureOffset(string textureName) => GetVector(OffsetId(textureName)).AsVector2();

    public void SetVector(int id, Vector4 value) => _vectors[id] = value;

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value));

    public void SetColor(int id, Color value) => SetVector(id, value.ToVector());

    public void SetTexture(int id, Texture? texture) => _textures[id] = texture;

    /// <summary>Sets the property that is named like the texture with "Offset" after it.</summary>
    public void SetTextureOffset(string textureName, Vector2 offset) =>
        SetVector(OffsetId(textureName), new Vector4(offset, 0, 0));

    protected override void OnLoaded()
    {
        foreach (var (name, value) in Properties ?? [])
            SetVector(Shader.PropertyId(name), value);
        foreach (var (name, texture) in Textures ?? [])
            SetTexture(Shader.PropertyId(name), texture);
    }

    // Remembered, since an offset is set every frame and joining the name would allocate each time.
    private static int OffsetId(string textureName) =>
        OffsetIds.TryGetValue(textureName, out var id)
            ? id
            : OffsetIds[textureName] = Shader.PropertyId(textureName + "Offset");
}
