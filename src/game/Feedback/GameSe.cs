/*
 * Keys GameSoundManager's clips; for None, PlaySe returns without playing anything.
 */
namespace Project.Game;

public enum GameSe
{
    None = 0,
    ResultSuccess = 1,
    ResultFailure = 2,
}
