public static class Texture2DExtensions
{
    /// <summary>A sprite over the whole texture, with its pivot at the lower left corner.</summary>
    public static Sprite ToSprite(this Texture tex) => new(tex, pivot: Vector2.Zero);
}
