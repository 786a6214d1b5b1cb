namespace Zyrona.Game.Gameplay.Ships.Enemies.Actions;

/// <summary>Leaves the game, with no score and no drop.</summary>
public sealed class RunAwayAction : EnemyShipBaseAction
{
    public override void Execute()
    {
        EnemyShip.RunAway();
        OnComplete();
    }
}
