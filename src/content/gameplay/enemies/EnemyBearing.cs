using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Enemies.Actions;

namespace Zyrona.Content.Gameplay.Enemies;

/// <summary>
/// Turns an enemy's model, which its path would snap about: it banks into bends and swings round to face the fleet when parked.
/// A ship under way rides above the parked ones, and a diver looms a little larger and its wake flares up.
/// </summary>
internal sealed class EnemyBearing : Component
{
    private const float FacingTheFleet = 180;
    private const float TurnLag = 0.06f;
    private const float ParkingLag = 0.2f;
    private const float BankPerTurnRate = 0.16f;
    private const float MostBank = 40;
    private const float CruisingWake = 0.3f;
    private const float DivingWake = 0.85f;
    private const float WakeChangePerSecond = 3;
    private const float FlyingHeight = 4;
    private const float DivingScale = 1.15f;

    [Authored] internal EnemyShip ship = null!;
    [Authored] internal TrailRenderer wake = null!;

    private float yaw;
    private float turnRate;
    private float wakeStrength;
    private bool underWay;

    protected override void OnEnable() => (underWay, turnRate, wakeStrength) = (false, 0, 0);

    protected override void LateUpdate()
    {
        EnemyShipBaseAction? action = ship.ActionController.CurrentAction;
        bool parked = action is IdleAction;
        float wanted = parked ? FacingTheFleet : ship.Transform.Euler.Y;
        if (!underWay) yaw = wanted;
        underWay |= action is not null;

        yaw = Scalar.Damp(yaw, yaw + Scalar.AngleBetween(yaw, wanted), ref turnRate, parked ? ParkingLag : TurnLag, Time.Delta);
        Transform.Euler = new(0, yaw, Scalar.Clamp(-turnRate * BankPerTurnRate, -MostBank, MostBank));

        float wantedWake = action switch { DiveAction => DivingWake, IdleAction or null => 0, _ => CruisingWake };
        wakeStrength = Scalar.MoveTowards(wakeStrength, wantedWake, WakeChangePerSecond * Time.Delta);
        wake.StartColor = wake.StartColor.WithAlpha(wakeStrength);
        wake.Enabled = wakeStrength > 0;

        Transform.Position = ship.Transform.Position + Vector3.Up * Scalar.Lerp(0, FlyingHeight, wakeStrength / CruisingWake);
        Transform.LocalScale = new(Scalar.Lerp(1, DivingScale, Scalar.InverseLerp(CruisingWake, DivingWake, wakeStrength)));
    }
}
