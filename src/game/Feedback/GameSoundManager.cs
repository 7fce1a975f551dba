/*
 * Looks up a clip and its vibration by GameSe and hands both to the base class to play.
 */
using MyLib.Utility;

namespace Project.Game;

/// <summary>The game scene's sounds, each with its vibration.</summary>
public sealed class GameSoundManager : CommonSoundManager
{
    [Content]
    private AudioClip? _seResultSuccess;

    [Content]
    private AudioClip? _seResultFailure;

    private Dictionary<GameSe, (AudioClip? Clip, SeVibration Vibration)>? _seTable;

    public void PlaySe(GameSe se, bool isVibration)
    {
        if (se == GameSe.None)
            return;

        var (clip, vibration) = GetSeData(se);
        // With isVibration false, ResultSuccess still passes its clip, but None in place of
        // Triple.
        PlaySeAndVibration(clip, isVibration ? vibration : SeVibration.None);
    }

    private (AudioClip? Clip, SeVibration Vibration) GetSeData(GameSe se)
    {
        // Built on first use, because a field initializer cannot read the clip fields.
        _seTable ??= new()
        {
            [GameSe.ResultSuccess] = (_seResultSuccess, SeVibration.Triple),
            [GameSe.ResultFailure] = (_seResultFailure, SeVibration.Once),
        };
        // A key without an entry gives a null clip.
        return _seTable.GetValueOrDefault(se);
    }
}
