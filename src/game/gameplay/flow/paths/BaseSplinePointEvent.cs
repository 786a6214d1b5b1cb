using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>Something that a limited number of ships do at a node, counted anew whenever the path is placed.</summary>
public abstract class BaseSplinePointEvent : Component
{
    private int enemiesCount;

    public virtual bool CanExecute(EnemyShip ship) => enemiesCount > 0;

    public virtual void Activate(EnemyShip ship) => Used();

    public virtual void Used() => enemiesCount--;

    public virtual void Restart() => enemiesCount = 0;

    public void OverwriteMaxEnemiesThatCanUse(int count) => enemiesCount = count;
}
