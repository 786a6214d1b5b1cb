using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A bullet that bounces off the edges of the view and off the ships that it kills.</summary>
public class RicochetBullet : BaseBullet
{
    [Authored] internal float screenBoundsDeflectionAngle;
    [Authored] internal float enemyDeflectionAngle;
    [Authored] internal int maxRicochets;
    [Authored] internal AudioGroup? ricochetSounds;

    private int ricochets;

    public int MaxRicochets => maxRicochets;

    private State StageState => Gameplay.PlayStateMachine.GetState<StagePlayState>();

    public void OverrideMaxRicochets(int newMaxRicochets) => maxRicochets = newMaxRicochets;

    public override void OnSpawn()
    {
        base.OnSpawn();
        ricochets = 0;
        StageState.OnExitEvent += Remove;
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        StageState.OnExitEvent -= Remove;
    }

    public override void OnDoDamage(IDamageable target)
    {
        target.OnReceiveDamage(damage);
        if (target is BaseShip { Health.IsDead: true }) Ricochet(Transform.Forward, enemyDeflectionAngle);
        else Remove();
    }

    protected override void ShootUpdate()
    {
        base.ShootUpdate();
        Vector3 direction = Transform.Forward;
        if (Alive && IsBulletOutOfScreenAndBounce(ref direction)) Ricochet(direction, screenBoundsDeflectionAngle);
    }

    /// <summary>
    /// Only a bullet that is heading outwards bounces. One that is still outside on its way back in would else be turned
    /// round again in every frame, and use up its bounces on the edge.
    /// </summary>
    protected virtual bool IsBulletOutOfScreenAndBounce(ref Vector3 direction)
    {
        Vector3 point = Gameplay.Camera.WorldToViewport(Transform.Position);
        bool offASide = (point.X < 0 && direction.X < 0) || (point.X > 1 && direction.X > 0);
        bool offAnEnd = (point.Y < 0 && direction.Z < 0) || (point.Y > 1 && direction.Z > 0);
        if (offASide) direction.X = -direction.X;
        if (offAnEnd) direction.Z = -direction.Z;
        return offASide || offAnEnd;
    }

    protected virtual void Ricochet(Vector3 direction, float maxDeflectionAngle)
    {
        if (++ricochets <= maxRicochets) Deflect(direction, maxDeflectionAngle);
    }

    protected virtual void PlayRicochetSound() => ricochetSounds?.Play();

    protected void Deflect(Vector3 direction, float maxDeflectionAngle)
    {
        PlayRicochetSound();
        Vector3 side = Rng.Value > 0.5f ? new(-direction.Z, 0, direction.X) : new(direction.Z, 0, -direction.X);
        Transform.Forward = direction.LerpTo(side, maxDeflectionAngle / 180 * Rng.Value);
    }
}
