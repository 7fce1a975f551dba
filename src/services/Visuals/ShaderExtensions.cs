public static class ShaderExtensions
{
    /// <summary>A new material that belongs to no scene or content file. Without a shader it draws nothing.</summary>
    public static Material CreateHiddenMaterial(this Shader? shader) => new(shader);
}
