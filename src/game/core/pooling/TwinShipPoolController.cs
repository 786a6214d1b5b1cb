using Zyrona.Game.Data;

namespace Zyrona.Game.Core.Pooling;

public sealed record TwinShipPoolData(PlayerShipType Type, SceneObject Prefab, int PreloadAmount)
    : BasePoolData<PlayerShipType>(Type, Prefab, PreloadAmount);

/// <summary>The templates of the ships that can be rescued.</summary>
public sealed class TwinShipPoolController : BasePoolController<TwinShipPoolData, PlayerShipType>;
