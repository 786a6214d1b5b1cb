namespace Zyrona.Game.Gameplay.Ships.Enemies.Actions;

/// <summary>One step of an enemy's behaviour. An instance serves one ship, once.</summary>
public abstract class EnemyShipBaseAction
{
    private EnemyShipActionController controller = null!;

    protected EnemyShip EnemyShip => controller.EnemyShip;

    protected EnemyShipMovement ShipMovement => EnemyShip.EnemyShipMovement;

    public abstract void Execute();

    public virtual void OnComplete() => controller.ActionDone();

    public virtual void Setup(EnemyShipActionController enemyShipActionController) => controller = enemyShipActionController;

    public virtual void Stop()
    {
    }
}
