namespace Zyrona.Game.Core.Pooling;

public sealed record GameplayPoolData(GameplayPoolType Type, SceneObject Prefab, int PreloadAmount)
    : BasePoolData<GameplayPoolType>(Type, Prefab, PreloadAmount);

/// <summary>The templates of the projectiles and hazards.</summary>
public sealed class GameplayPoolController : BasePoolController<GameplayPoolData, GameplayPoolType>;
