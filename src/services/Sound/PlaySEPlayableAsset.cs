/// <summary>A timeline clip that plays one effect when the timeline reaches it.</summary>
public class PlaySEPlayableAsset : ClipAsset
{
    [Content]
    private string playSEFilename = "";

    public override ClipBehaviour CreateBehaviour(SceneObject owner) =>
        new PlaySEPlayableBehaviour { PlaySEFilename = playSEFilename };
}
