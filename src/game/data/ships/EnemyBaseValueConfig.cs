using Zyrona.Engine;

namespace Zyrona.Game.Data.Ships;

/// <summary>The place for values that all enemies share. At present everything is per type, in the enemy balance.</summary>
public sealed class EnemyBaseValueConfig : IAsset;
