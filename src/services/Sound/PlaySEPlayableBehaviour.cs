/// <summary>What a <see cref="PlaySEPlayableAsset"/> does in one play of its timeline.</summary>
public class PlaySEPlayableBehaviour : ClipBehaviour
{
    private string playSEFilename = "";

    /// <summary>The effect's address.</summary>
    public string PlaySEFilename
    {
        set => playSEFilename = value;
    }

    public override void OnClipPlay() => SoundManager.Instance.PlaySE(playSEFilename);
}
