/*
 * Binds the generic pool controller to AbilityType, so that its preloading and template lookup
 * work for abilities.
 */
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Core.Pooling;

public sealed record AbilityPoolData(AbilityType Type, SceneObject Prefab, int PreloadAmount)
    : BasePoolData<AbilityType>(Type, Prefab, PreloadAmount);

/// <summary>The templates of the abilities.</summary>
public sealed class AbilityPoolController : BasePoolController<AbilityPoolData, AbilityType>;
