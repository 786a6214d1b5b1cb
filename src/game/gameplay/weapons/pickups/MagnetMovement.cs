/*
 * Replaces a pickup's movement while it is pulled towards one ship. PickUp.Update calls
 * UpdateVelocity before it moves the pickup, and Stop hands the original movement back on arrival,
 * on the ship's death or on removal of either.
 */
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>Drawn to a ship. It arrives after the time that the first distance takes, however the ship dodges.</summary>
public sealed class MagnetMovement : PickUpMovement
{
    private const float AttractionSpeed = 300;
    private const float TouchingDistanceSquared = 0.1f;

    private readonly PlayerShip playerShip;
    private float distance;

    public MagnetMovement(PickUp pickUp, PlayerShip playerShip) : base(pickUp)
    {
        this.playerShip = playerShip;
        distance = Vector3.Distance(pickUp.Transform.Position, playerShip.Transform.Position);
        pickUp.OnPickUpRemovedEvent += OnPickUpRemoved;
        playerShip.OnShipRemovedEvent += OnShipRemoved;
    }

    public override void UpdateVelocity()
    {
        if (!PickUp.Active || playerShip.Health.IsDead)
        {
            Stop();
            return;
        }

        // A countdown of travel rather than the true gap: 150 at the start runs out after half a
        // second at speed 300.
        distance -= AttractionSpeed * Time.Delta;
        if (distance > 0)
        {
            Vector3 way = playerShip.Transform.Position - PickUp.Transform.Position;
            // When they almost touch, the way is too short to give a steady direction, so the last
            // velocity stays.
            if (way.LengthSquared() > TouchingDistanceSquared) Velocity = way.Normalized * AttractionSpeed;
            return;
        }

        (PickUp.Transform.Position, Velocity) = (playerShip.Transform.Position, Vector3.Zero);
        // PickUp.Update still moves the pickup with this object in the same frame, and the zero
        // velocity keeps it on the ship.
        Stop();
    }

    private void OnPickUpRemoved(PickUp pickup) => Stop();

    private void OnShipRemoved(PlayerShip ship, PlayerShip.RemoveCause cause) => Stop();

    private void Stop()
    {
        PickUp.OnPickUpRemovedEvent -= OnPickUpRemoved;
        playerShip.OnShipRemovedEvent -= OnShipRemoved;
        PickUp.PickUpMovement = PickUp.OriginalPickUpMovement;
    }
}
