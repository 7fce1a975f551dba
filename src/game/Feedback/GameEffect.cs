/*
 * Keys GameEffectManager's templates; the number itself goes to its PlayCore call.
 */
namespace Project.Game;

public enum GameEffect
{
    HitUnit = 0,
}
