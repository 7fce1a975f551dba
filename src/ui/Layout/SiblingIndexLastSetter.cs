/// <summary>Makes its object the last of its siblings at the start, so that a canvas draws it over them.</summary>
public class SiblingIndexLastSetter : Script
{
    protected override void OnStart() => Transform.SiblingIndex = int.MaxValue;
}
