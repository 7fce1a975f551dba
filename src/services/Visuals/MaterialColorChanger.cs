/// <summary>Three colours for an animation to drive. Each goes to one of the renderer's own materials when it changes.</summary>
public sealed class MaterialColorChanger : Script
{
    /// <summary>
    /// A distance of about 0.00001 over the four channels, squared to spare the root.
    /// </summary>
    private const float LeastSquaredChange = 9.9999994e-11f;

    [Content]
    private Color color1 = Color.White;

    [Content]
    private Color color2 = Color.White;

    [Content]
    private Color color3 = Color.White;

    private Renderer _renderer = null!;
    private Color prevColor1;
    private Color prevColor2;
    private Color prevColor3;

    protected override void OnCreate()
    {
        _renderer = Require<Renderer>();
        var materials = _renderer.Materials;
        // Starting from the material's colour makes the first late frame push a configured colour
        // that differs from it.
        prevColor1 = materials.ElementAtOrDefault(0)?.Color ?? color1;
        prevColor2 = materials.ElementAtOrDefault(1)?.Color ?? color2;
        prevColor3 = materials.ElementAtOrDefault(2)?.Color ?? color3;
    }

    protected override void OnLateFrame()
    {
        Push(0, color1, ref prevColor1);
        Push(1, color2, ref prevColor2);
        Push(2, color3, ref prevColor3);
    }

    /// <summary>
    /// The previous colour moves only with a push, so slow drift adds up: steps of 0.000004 in one
    /// channel are pushed at the third, 0.000012 away. Without a material at the index, the change
    /// stays pending.
    /// </summary>
    private void Push(int index, Color color, ref Color previous)
    {
        if (
            Vector4.DistanceSquared(color.ToVector(), previous.ToVector()) >= LeastSquaredChange
            && index < _renderer.Materials.Length
        )
            _renderer.Materials[index].Color = previous = color;
    }
}
