using MyLib.Utility;

namespace Project.Game;

/// <summary>The game scene's pooled effects.</summary>
public sealed class GameEffectManager : CommonEffectManager
{
    [Content]
    private Template? _hitUnitPrefab;

    private Dictionary<GameEffect, Template?>? _prefabTable;

    /// <summary>Shows the effect and gives its object; null where the scene has no template for it.</summary>
    public SceneObject? Play(GameEffect effect, Vector3 position, Vector3 angle, float scale) =>
        GetPrefab(effect) is { } prefab ? PlayCore(prefab.Root, (int)effect, position, angle, scale) : null;

    private Template? GetPrefab(GameEffect effect)
    {
        _prefabTable ??= new() { [GameEffect.HitUnit] = _hitUnitPrefab };
        return _prefabTable.GetValueOrDefault(effect);
    }
}
