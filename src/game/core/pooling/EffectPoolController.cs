/*
 * Binds the generic pool controller to EffectPoolType, so that effects are preloaded and found by
 * that enum.
 */
namespace Zyrona.Game.Core.Pooling;

public sealed record EffectPoolData(EffectPoolType Type, SceneObject Prefab, int PreloadAmount)
    : BasePoolData<EffectPoolType>(Type, Prefab, PreloadAmount);

/// <summary>The templates of the visual effects.</summary>
public sealed class EffectPoolController : BasePoolController<EffectPoolData, EffectPoolType>;
