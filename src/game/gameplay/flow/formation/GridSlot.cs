using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Formation;

/// <summary>A ship and the slot that it holds.</summary>
public readonly record struct EnemyGridRelation(EnemyShip EnemyShip, GridSlot GridSlot);

/// <summary>One place in a formation.</summary>
public sealed class GridSlot : Component
{
    /// <summary>The type that it is meant for. Others take it only when their own slots are full.</summary>
    [Authored] public Enemy.Type EnemiesType { get; private set; } = Enemy.Type.Bee;

    /// <summary>Its place among the formation table's shooter flags.</summary>
    [Authored] public int Index { get; private set; }

    public EnemyShip? CurrentShip { get; private set; }

    public void SetEnemiesType(Enemy.Type type) => EnemiesType = type;

    public void SetIndex(int index) => Index = index;

    public bool IsFree() => CurrentShip is null;

    public void AssignShip(EnemyShip ship) => CurrentShip = ship;

    public void Clear() => CurrentShip = null;
}
