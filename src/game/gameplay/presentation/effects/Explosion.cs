/*
 * Measures its emitters once in OnPool, and at each spawn schedules its own return to the pool
 * after that time. OnDespawn cancels the wait, so an early return is not followed by a second one.
 */
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Game.Gameplay.Presentation.Sound;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>A pooled burst that sounds once, and returns when its longest emitter has run.</summary>
public sealed class Explosion : Component, IOnPool, IOnSpawn, IOnDespawn
{
    [Authored] internal AudioGroup explosionSounds = null!;

    private Routine? explosionRoutine;
    private float duration;

    /// <summary>
    /// The nullable cast makes Max give null instead of throwing when there are no emitters.
    /// </summary>
    public void OnPool() =>
        duration = SceneObject.FindAllInChildren<ParticleEmitter>().Max(emitter => (float?)emitter.Duration) ?? 0;

    public void OnSpawn()
    {
        explosionSounds.Play();
        explosionRoutine = Routine.WaitForSeconds(this, duration, () => SimplePool.Despawn(SceneObject));
    }

    public void OnDespawn() => Routine.StopAndClear(ref explosionRoutine);
}
