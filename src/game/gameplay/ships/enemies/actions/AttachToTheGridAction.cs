/*
 * Parents the ship to a grid slot and flies it to that slot's origin in local space. The mover
 * calls OnComplete at the end, which settles the ship and then starts its next action.
 */
using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Flow.Formation;

namespace Zyrona.Game.Gameplay.Ships.Enemies.Actions;

/// <summary>Takes a slot of the formation and flies into it from below.</summary>
public sealed class AttachToTheGridAction(Grid targetGrid, float targetSpeed) : EnemyShipBaseAction
{
    private const float ParkedAnimationSpeed = 0.1f;

    private static readonly Vector3 RunUp = new(0, 0, 20);

    public override void Execute()
    {
        Transform place = EnemyShip.Transform;
        place.SetParent(targetGrid.AttachEnemyToSlot(EnemyShip).Transform);
        // Local to the slot, so it must follow SetParent: a ship at (5, 0, 40) flies by (5, 0, 60)
        // and (0, 0, -20) to zero.
        Vector3[] approach = [place.LocalPosition + RunUp, -RunUp, Vector3.Zero];
        ShipMovement.MoveTo(approach, targetSpeed, localMovement: true, PathType.CatmullRom, OnComplete);
    }

    public override void OnComplete()
    {
        EnemyShip.Animator?.Speed = ParkedAnimationSpeed;
        EnemyShip.Transform.Rotation = Quaternion.Identity;
        base.OnComplete();
    }

    public override void Stop() => ShipMovement.StopCurrentMovement();
}
