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
    private RenderTarget? _shadowMap;
    private Matrix4x4 _shadowMatrix;

    /// <summary>Without a sun, everything is evenly lit and nothing casts a shadow.</summary>
    public void Update(IGraphicsDevice device)
    {
        var sun = Sunlight.Current;
        var resolution = sun?.ShadowResolution ?? 1;
        if (_shadowMap?.Width != resolution)
        {
            _shadowMap?.Destroy();
            _shadowMap = new RenderTarget(resolution, resolution, depthBits: 16, TextureFormat.Depth);
        }

        _shadowMatrix = sun?.ShadowMatrix ?? Matrix4x4.Identity;
        _globals.SetFloat(TimeId, Clock.Time);
        _globals.SetVector(SunDirectionId, new Vector4(-(sun?.Transform.Forward ?? -Directions.Up), 0));
        _globals.SetColor(SunColorId, sun?.Color ?? Color.Black);
        _globals.SetColor(SkyColorId, sun?.SkyColor ?? Color.White);
        _globals.SetColor(GroundColorId, sun?.GroundColor ?? Color.White);
        _globals.SetTexture(ShadowMapId, _shadowMap);

        device.BeginPass(
            new RenderPass(_shadowMap, new Rect(Vector2.Zero, _shadowMap.Size), _shadowMatrix)
            {
                ClearsDepth = true,
            }
        );
        if (sun is null)
            return;

        _casters.Gather(sun.Transform, _shadowMatrix, LayerMask.All, shadowCastersOnly: true);
        _casters.Submit(device, BuiltIn.ShadowCaster.Shader);
    }

    public RenderPass Light(RenderPass pass, Vector3 cameraPosition)
    {
        _globals.SetVector(CameraPositionId, new Vector4(cameraPosition, 1));
        return pass with { Globals = _globals, ShadowMatrix = _shadowMatrix };
    }
}
