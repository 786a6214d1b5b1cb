/*
 * Damages by one query of its surroundings when Explode is called. Spawn takes the blast from the
 * pool and calls Explode, which passes each collider it finds through the checks of DamageTrigger,
 * so the trigger must be alive by then. It stays listed for visualsDuration after that and is then
 * removed.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay.Flow.View;

namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>A blast that damages everything within its radius at once.</summary>
public sealed class ExplosionDamage : DamageTrigger
{
    private const float RadiusOfUnscaledVisuals = 5;

    [Authored] internal Transform? visuals;
    [Authored] internal float visualsDuration = 4;
    [Authored] internal LayerMask collisitoMask;
    [Authored] internal float cameraShakeStrength = 2;

    private ServiceReference<CameraController> cameraController;

    public static void Spawn(GameplayPoolType type, Vector3 position, float radius) =>
        SimplePool.SpawnType(type, position, Quaternion.Identity)?.SceneObject.Get<ExplosionDamage>().Explode(radius);

    public void Explode(float radius)
    {
        cameraController.Reference.Effects.Shake(0.3f, new Vector3(cameraShakeStrength), vibrato: 15, randomness: 40);

        // Queries take no notice of the layer pair that the ghost ability switches off.
        bool shipsAreGhosts = LayerPairs.AreIgnored(Layers.PlayerShips, Layers.Enemies);
        LayerMask mask = shipsAreGhosts ? collisitoMask.Without(Layers.PlayerShips) : collisitoMask;
        foreach (Collider caught in Casts.Overlapping(Transform.Position, radius, mask)) OnTriggerEnterEvent(null, caught);

        Routine.WaitForSeconds(this, visualsDuration, Remove);
        // A radius of 10 doubles the size of the visuals, one of 5 leaves it at 1.
        visuals?.LocalScale = new Vector3(radius / RadiusOfUnscaledVisuals);
    }
}
