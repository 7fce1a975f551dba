/// <summary>Gives renderers and images their shaders by name at creation, and then removes itself.</summary>
public sealed class ShaderResetter : Script
{
    [Content]
    private ResetTarget[] resetTargets = [];

    // Content sets this where the shaders are right already.
    [Content]
    private bool reseted;

    /// <summary>Sets the shaders on the targets' shared materials. A missing shader is logged and passed over.</summary>
    public void Reset()
    {
        foreach (var target in resetTargets)
        {
            if (Shader.Find(target.shaderName) is { } shader)
                Assign(shader, target);
            else
                Log.Warning($"{target.shaderName} not exists shader.");
        }
        reseted = true;
    }

    protected override void OnCreate()
    {
        if (!reseted)
            Reset();
        Destroy();
    }

    // What has no material is drawn with one that the engine uses for all its kind, so it gets a copy to change.
    private static void Assign(Shader shader, ResetTarget target)
    {
        foreach (var renderer in target.renderers)
            (renderer.SharedMaterials.FirstOrDefault() ?? renderer.Material)?.Shader = shader;
        foreach (var image in target.images)
            (image.CustomMaterial ??= new Material(image.Material)).Shader = shader;
    }

    public struct ResetTarget()
    {
        [Content(Required = true)]
        public string shaderName = "";

        [Content]
        public Renderer[] renderers = [];

        [Content]
        public Image[] images = [];
    }
}
