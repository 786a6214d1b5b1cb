using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>The smoke behind a wreck. It lingers until its last particle has faded.</summary>
public sealed class ExplosionTrail : PoolableParticle
{
    private const float DEFAULT_DELAY = 0.2f;

    private SceneObject? followObject;
    private Routine? despawnRoutine;
    private float despawnDelay;

    public void Initialize(SceneObject target) => followObject = target;

    public void StartDespawnRoutine()
    {
        // The wreck returns to its pool now, and may fly again elsewhere while this smoke still hangs.
        followObject = null;
        foreach (ParticleEmitter emitter in ParticleSystems) emitter.Stop();
        despawnRoutine?.Stop();
        despawnRoutine = Routine.WaitForSeconds(this, despawnDelay, () => SimplePool.Despawn(SceneObject));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        despawnDelay = (ParticleSystems.Max(emitter => (float?)emitter.LongestLife) ?? 0) + DEFAULT_DELAY;
    }

    protected override void Update()
    {
        if (followObject.IsAlive()) Transform.Position = followObject.Transform.Position;
    }
}
