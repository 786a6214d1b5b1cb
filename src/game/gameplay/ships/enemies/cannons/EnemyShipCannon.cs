using System.Collections;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation.Materials;

namespace Zyrona.Game.Gameplay.Ships.Enemies.Cannons;

/// <summary>Fires when told to, after a warning, and only while its ship is on screen.</summary>
public class EnemyShipCannon : BaseShipCannon, IOnPool, IOnDespawn
{
    private const float PrefireHeadStart = 0.1f;

    [Authored] internal float prefireDuration;
    [Authored] internal ParticleEmitter prefireParticleSystem = null!;

    /// <summary>If not, it fires straight down the field.</summary>
    [Authored] internal bool aimAtPlayer;

    [Authored] internal int bulletsAmmount = 1;

    private ServiceReference<GameplayController> gameplayService;
    private RendererVisibilityContainer? visibility;
    private Routine? fireRoutine;
    private float inaccuracy = 2;
    private bool isVisible;

    protected Vector3 FleetPosition => gameplayService.Reference.Player.Transform.Position;

    public virtual void OnPool()
    {
        visibility = SceneObject.Get<EnemyShip>().RendererVisibilityContainer;
        visibility.OnBecomeVisibleEvent += OnBecameVisible;
        visibility.OnBecomeInvisibleEvent += OnBecameInvisible;
    }

    public virtual void OnDespawn()
    {
        CancelShooting();
        // No event tells a pooled ship that it has left the screen, and its next spawn begins outside it.
        isVisible = false;
    }

    /// <summary>A second call during the warning starts the warning again.</summary>
    public void Shoot()
    {
        if (isVisible && IsAwake) Routine.StopAndStart(ref fireRoutine, PrefireRoutine(), this);
    }

    public virtual void CancelShooting() => Routine.StopAndClear(ref fireRoutine);

    public virtual void ReleaseBullets()
    {
        Shoot(GetShootDirection(), bulletsAmmount);
        UpdateCooldown(0);
    }

    /// <summary>Not of unit length.</summary>
    public Vector3 GetShootDirection() => aimAtPlayer
        ? FleetPosition + new Vector3(AimError(), 0, AimError()) - Transform.Position
        : Vector3.Back;

    public void SetBulletSpeedMultiplier(float targetBulletSpeedMultiplier) =>
        bulletSpeedMultiplier = targetBulletSpeedMultiplier;

    public void SetShootInaccuracy(float shootInaccuracy) => inaccuracy = shootInaccuracy;

    protected virtual IEnumerator PrefireRoutine()
    {
        yield return Warn();
        ReleaseBullets();
    }

    protected IEnumerator Warn()
    {
        prefireParticleSystem.Restart();
        prefireParticleSystem.Simulate(PrefireHeadStart, withChildren: true);
        for (float prefireTime = prefireDuration; prefireTime >= 0; prefireTime -= Time.Delta) yield return null;
    }

    /// <summary>Fires one bullet of a volley from the cannon itself.</summary>
    protected void Launch(int index, Vector3 direction, float damage) =>
        FireBullet(ammoPrefab[index % ammoPrefab.Length], Transform.Position, direction, damage);

    protected override void OnDestroy()
    {
        visibility?.OnBecomeVisibleEvent -= OnBecameVisible;
        visibility?.OnBecomeInvisibleEvent -= OnBecameInvisible;
    }

    private float AimError() => Rng.Range(-inaccuracy, inaccuracy);

    private void OnBecameVisible() => isVisible = true;

    private void OnBecameInvisible() => isVisible = false;
}
