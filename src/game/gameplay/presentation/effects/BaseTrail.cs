using System.Collections;
using Zyrona.Game.Core.Objects;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>The pooled trail of a homing bullet, which outlives the bullet.</summary>
public sealed class BaseTrail : Component, IOnPool, IOnSpawn, IOnDespawn
{
    [Authored] internal float maxLife = 5;
    [Authored] internal SceneObject trailEffect = null!;

    private FollowTransform followTransform = null!;
    private Routine? trailRoutine;

    public void OnPool()
    {
        followTransform = SceneObject.Get<FollowTransform>();
        trailEffect.SetActive(false);
    }

    public void OnSpawn() => Routine.StopAndStart(ref trailRoutine, Live(), this);

    public void OnDespawn()
    {
        Routine.StopAndClear(ref trailRoutine);
        trailEffect.SetActive(false);
    }

    public void SetFollowTarget(Transform? target) => followTransform.Target = target;

    private IEnumerator Live()
    {
        // Shown a frame late, when it has reached its bullet: else it would draw a streak from where it was spawned.
        yield return null;
        trailEffect.SetActive(true);
        yield return Wait.Seconds(maxLife);
        SimplePool.Despawn(SceneObject);
    }
}
