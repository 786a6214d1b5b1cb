namespace Zyrona.Game.Core.Pooling;

/// <summary>Ties an object to its pool, and tells the object's components when it comes and goes.</summary>
public sealed class PoolMember : Component
{
    private IOnSpawn[] onSpawnComponents = [];
    private IOnDespawn[] onDespawnComponents = [];

    internal enum Whereabouts
    {
        InPool,
        Spawned,
        Returning,
    }

    /// <summary>False from the moment a despawn begins.</summary>
    public bool IsSpawned => Place == Whereabouts.Spawned;

    /// <summary>Null on a mere copy of a pooled object.</summary>
    internal Pool? MyPool { get; private set; }

    internal Whereabouts Place { get; set; }

    public void Despawn() => SimplePool.Despawn(SceneObject);

    /// <summary>In scaled time. An earlier despawn calls it off.</summary>
    public void DespawnAfter(float seconds) => Routine.WaitForSeconds(this, seconds, Despawn);

    internal void Join(Pool pool)
    {
        MyPool = pool;
        onSpawnComponents = SceneObject.FindAllInChildren<IOnSpawn>();
        onDespawnComponents = SceneObject.FindAllInChildren<IOnDespawn>();
        foreach (IOnPool component in SceneObject.FindAllInChildren<IOnPool>()) component.OnPool();
    }

    internal void NotifySpawned()
    {
        foreach (IOnSpawn component in onSpawnComponents)
        {
            if (component is Component { IsDestroyed: false }) component.OnSpawn();
        }
    }

    internal void NotifyDespawned()
    {
        foreach (IOnDespawn component in onDespawnComponents)
        {
            if (component is Component { IsDestroyed: false }) component.OnDespawn();
        }
    }
}
