/// <summary>
/// Cross-fades the sprite renderer or image on its object to another sprite. Its material needs a shader that blends
/// "_MainTex" towards "_SubTex" by "_TexLerp", such as "CrossFade" or, for an image, "CrossFadeUi".
/// </summary>
public sealed class CustomFadeMaterial : Script
{
    private static readonly int material_TexLerp = Shader.PropertyId("_TexLerp");
    private static readonly int material_SubTex = Shader.PropertyId("_SubTex");

    private Material? material;
    private Routine? coroutine;
    private SpriteRenderer? spriteRenderer;
    private Action changeCallback = ActionExtensions.EmptyAction;

    // Found on first use, since an object that has never been active can be changed too.
    private Material Material => material ??= FindMaterial();

    public void Change(Sprite sprite, float duration) =>
        Change(sprite, duration, ActionExtensions.EmptyAction);

    /// <summary>
    /// Fades to the sprite, on from where a running fade has got to; that fade's callback is dropped. On an inactive
    /// object, or when this component is disabled, the fade completes at once.
    /// </summary>
    public void Change(Sprite sprite, float duration, Action callback)
    {
        StopFade();
        if (!SceneObject.IsActive)
        {
            Change(sprite);
            callback();
            return;
        }

        Material.SetTexture(material_SubTex, sprite.Texture);
        var from = Material.GetFloat(material_TexLerp);
        changeCallback = () =>
        {
            changeCallback = ActionExtensions.EmptyAction;
            Change(sprite);
            Material.SetFloat(material_TexLerp, 0);
            callback();
        };
        coroutine = this.CallLerpSmooth(
            duration,
            t => Material.SetFloat(material_TexLerp, float.Lerp(from, 1, t)),
            changeCallback
        );
    }

    /// <summary>Shows the sprite now. A running fade still ends on its own sprite.</summary>
    public void Change(Sprite sprite)
    {
        Material.SetTexture(material_SubTex, sprite.Texture);
        Material.SetTexture(Material.MainTextureId, sprite.Texture);
        spriteRenderer?.Sprite = sprite;
    }

    /// <summary>Drops a running fade with its callback, and shows the sprite now.</summary>
    public void ChangeImmidiate(Sprite sprite)
    {
        StopFade();
        Change(sprite);
    }

    protected override void OnDisable()
    {
        this.SafeStopCoroutine(coroutine);
        changeCallback();
    }

    private void StopFade()
    {
        this.SafeStopCoroutine(coroutine);
        changeCallback = ActionExtensions.EmptyAction;
    }

    private Material FindMaterial()
    {
        spriteRenderer = Get<SpriteRenderer>();
        if (spriteRenderer?.Material is { } own)
            return own;

        // A texture set on the material that all plain images share would show on every one of them.
        var image = Require<Image>();
        return image.CustomMaterial ??= new Material(image.Material);
    }
}
