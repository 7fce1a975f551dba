/// <summary>Marks a sprite renderer whose sprite is to be swapped. It has no behaviour.</summary>
public class SpriteRendererSpriteSwapper : Script;
