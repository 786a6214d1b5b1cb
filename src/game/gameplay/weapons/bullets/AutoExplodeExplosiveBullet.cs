using System.Collections;
using Zyrona.Game.Gameplay.Flow;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>The proximity fuse of an enemy's shell: it goes off just before the fleet, or a little way past it.</summary>
public sealed class AutoExplodeExplosiveBullet : Component, IOnSpawn, IOnDespawn
{
    [Authored] internal float checkInterval = 0.1f;
    [Authored] internal float explosingDistance = 10;
    [Authored] internal float behindPlayerExplosingDistance = 20;

    private ServiceReference<GameplayController> gameplayService;
    private ExplosiveBullet explosiveBullet = null!;
    private Routine? checkDistanceRoutine;

    public void OnSpawn() => Routine.StopAndStart(ref checkDistanceRoutine, CheckDistance(), this);

    public void OnDespawn() => Routine.StopAndClear(ref checkDistanceRoutine);

    protected override void OnCreate() => explosiveBullet = SceneObject.Get<ExplosiveBullet>();

    private IEnumerator CheckDistance()
    {
        // Its cannon has yet to put it in place.
        yield return null;

        var interval = Wait.Seconds(checkInterval);
        while (!ShouldDetonate()) yield return interval;
        explosiveBullet.OnDoDamage(null);
    }

    private bool ShouldDetonate()
    {
        Vector3 fleet = gameplayService.Reference.Player.PlayerShipMovement.Transform.Position;
        float distance = Vector3.Distance(fleet, Transform.Position);
        return fleet.Z < Transform.Position.Z ? distance < explosingDistance : distance > behindPlayerExplosingDistance;
    }
}
