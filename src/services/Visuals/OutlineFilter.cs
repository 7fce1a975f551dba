/// <summary>Draws a halo round the objects of some layers into the picture of the camera on its object.</summary>
public sealed class OutlineFilter : Script, IImageEffect
{
    private const float ReferenceHeight = 1920;
    private const int MaskDepthBits = 16;

    private static readonly int idOffsets = Shader.PropertyId("_Offsets");
    private static readonly int idGlowTex = Shader.PropertyId("_GlowTex");
    private static readonly int idGlowColor = Shader.PropertyId("_GlowColor");
    private static readonly int idCutOut = Shader.PropertyId("_CutOut");

    [Content]
    private Color color = Color.White;

    // From 0.1 to 10. At 1 the halo reaches six pixels in a picture 1920 high.
    [Content]
    private float width = 1;

    // From 0 for a halo that fades away to 1 for a solid line.
    [Content]
    private float cutOut;

    [Content]
    private LayerMask outlineLayer;

    private Shader? flatColorShader;
    private Material haloMaterial = null!;
    private Material blurMaterial = null!;
    private Camera _camera = null!;
    private Camera renderTextureCamera = null!;

    void IImageEffect.OnImageRendered(RenderTarget source, RenderTarget destination)
    {
        // The halo is later drawn onto this copy, so the picture must be in the destination before
        // the last blit.
        destination.Blit(source);

        var mask = RenderTarget.Rent(source.Width, source.Height, MaskDepthBits, TextureFormat.R8);
        DrawMask(mask);

        var halfBlurred = RenderTarget.Rent(Screen.Width, Screen.Height);
        var blurred = RenderTarget.Rent(Screen.Width, Screen.Height);
        // The blur runs along one axis at a time: the second pass takes the first one's output, so
        // the two can't swap or share a target.
        DoBlurPass(mask, halfBlurred, Vector2.UnitY);
        DoBlurPass(halfBlurred, blurred, Vector2.UnitX);

        // Despite the property's name, this is the sharp mask. The blurred one reaches the shader
        // as the source of the blit below.
        haloMaterial.SetTexture(idGlowTex, mask);
        haloMaterial.SetColor(idGlowColor, color);
        haloMaterial.SetFloat(idCutOut, cutOut);
        destination.Blit(blurred, haloMaterial);

        // The targets go back only after the last blit, which still reads the mask through the
        // material.
        mask.Return();
        halfBlurred.Return();
        blurred.Return();
    }

    protected override void OnCreate()
    {
        _camera = Require<Camera>();
        flatColorShader = Shader.Find("Hidden/MELKOLib/Outline/FlatColor");
        blurMaterial = Shader.Find("Hidden/MELKOLib/Outline/Blur").CreateHiddenMaterial();
        haloMaterial = Shader.Find("Hidden/MELKOLib/Outline/Halo").CreateHiddenMaterial();
        // The camera stays disabled so that it draws only when DrawMask calls Render.
        renderTextureCamera = new SceneObject("OutlineRendererTextureCamera", Transform).Add<Camera>(camera =>
            camera.IsEnabled = false
        );
    }

    private void DrawMask(RenderTarget mask)
    {
        // Copying on each call keeps up with changes to the main camera. It must come first, or it
        // would overwrite the settings below.
        renderTextureCamera.CopyFrom(_camera);
        renderTextureCamera.Background = Color.Black;
        renderTextureCamera.VisibleLayers = outlineLayer;
        renderTextureCamera.Target = mask;

        // The mask has the size of the camera's viewport already.
        renderTextureCamera.Viewport = Rect.Unit;
        renderTextureCamera.Render(flatColorShader);
    }

    private void DoBlurPass(RenderTarget input, RenderTarget output, Vector2 direction)
    {
        // The step scales with the input's height, so the halo keeps its proportion to the
        // picture: width 2 at height 960 gives 2 * 960 / 1920 = 1, and (0, 1, 0, 0) for the
        // vertical pass.
        blurMaterial.SetVector(
            idOffsets,
            new Vector4(direction * (width * input.Height / ReferenceHeight), 0, 0)
        );
        output.Blit(input, blurMaterial);
    }
}
