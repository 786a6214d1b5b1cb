namespace Zyrona.Game.Gameplay.Ships.Enemies.Actions;

/// <summary>Waits in the formation until another action replaces it.</summary>
public sealed class IdleAction : EnemyShipBaseAction
{
    public override void Execute()
    {
    }
}
