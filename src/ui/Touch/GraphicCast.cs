/// <summary>An area that takes touches and draws nothing.</summary>
public class GraphicCast : Graphic
{
    protected override void BuildMesh(Mesh mesh) { }
}
