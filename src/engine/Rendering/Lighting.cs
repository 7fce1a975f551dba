namespace Chalkline.Engine;

/// <summary>The shadow map, and the shader properties that every camera's draws share.</summary>
internal sealed class Lighting
{
    private static readonly int TimeId = Shader.PropertyId("_Time");
    private static readonly int CameraPositionId = Shader.PropertyId("_CameraPosition");
    private static readonly int SunDirectionId = Shader.PropertyId("_SunDirection");
    private static readonly int SunColorId = Shader.PropertyId("_SunColor");
    private static readonly int SkyColorId = Shader.PropertyId("_SkyColor");
    private static readonly int GroundColorId = Shader.PropertyId("_GroundColor");
    private static readonly int ShadowMapId = Shader.PropertyId("_ShadowMap");

    private readonly Material _globals = new(shader: null);
    private readonly DrawQueue _casters = new();
    private ShadowMap? _latest;
    private Matrix4x4 _shadowMatrix;

    /// <summary>Without a sun, everything is evenly lit and nothing casts a shadow.</summary>
    public void Update(IGraphicsDevice device)
    {
        var sun = Sunlight.Current;
        var earlier = _latest;
        _latest = DrawShadowMap(device, sun);
        earlier?.Target.Return();

        // Reading a map that was drawn just now makes a software renderer stop and wait for it, for over a
        // millisecond. Shadows that are a frame late can't be told apart.
        var shown = earlier is { } last && last.Sun == sun && last.Frame == Clock.Frame - 1 ? last : _latest.Value;
        _shadowMatrix = shown.Matrix;
        _globals.SetTexture(ShadowMapId, shown.Target);
        _globals.SetFloat(TimeId, Clock.Time);
        _globals.SetVector(SunDirectionId, new Vector4(-(sun?.Transform.Forward ?? -Directions.Up), 0));
        _globals.SetColor(SunColorId, sun?.Color ?? Color.Black);
        _globals.SetColor(SkyColorId, sun?.SkyColor ?? Color.White);
        _globals.SetColor(GroundColorId, sun?.GroundColor ?? Color.White);
    }

    public RenderPass Light(RenderPass pass, Vector3 cameraPosition)
    {
        _globals.SetVector(CameraPositionId, new Vector4(cameraPosition, 1));
        return pass with { Globals = _globals, ShadowMatrix = _shadowMatrix };
    }

    private ShadowMap DrawShadowMap(IGraphicsDevice device, Sunlight? sun)
    {
        var side = sun?.ShadowResolution ?? 1;
        var target = RenderTarget.Rent(side, side, depthBits: 16, TextureFormat.Depth);
        var matrix = sun?.ShadowMatrix ?? Matrix4x4.Identity;
        device.BeginPass(new RenderPass(target, new Rect(Vector2.Zero, target.Size), matrix) { ClearsDepth = true });
        if (sun is not null)
        {
            _casters.Gather(sun.Transform, matrix, LayerMask.All, shadowCastersOnly: true);
            _casters.Submit(device, BuiltIn.ShadowCaster.Shader);
        }
        return new ShadowMap(target, matrix, sun, Clock.Frame);
    }

    private readonly record struct ShadowMap(RenderTarget Target, Matrix4x4 Matrix, Sunlight? Sun, long Frame);
}
