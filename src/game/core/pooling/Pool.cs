/*
 * Reuses copies of one template instead of building a new object for each spawn. SimplePool makes
 * the pool, lists it and only then fills it through AddObjectToPool; Spawn takes a member off the
 * stack and Despawn pushes it back. A member's Place goes from InPool to Spawned to Returning and
 * back to InPool, and Despawn relies on that order to keep a member from being stacked twice.
 */
namespace Zyrona.Game.Core.Pooling;

/// <summary>The copies of one template. The last one to come back is the next one to go out.</summary>
public sealed class Pool
{
    private readonly SceneObject template;
    private readonly SceneObject parent;
    private readonly Stack<PoolMember> inactive;
    private readonly int initialQuantity;
    private int membersMade;
    /// <summary>
    /// Counts only the copies that Take had to make on an empty stack. With 3 preloaded, a fourth
    /// spawn while all are out ends the parent's name in "Size: 4 - [3 -&gt; 1]".
    /// </summary>
    private int createdAfterInitialSetup;

    internal Pool(SceneObject template, int initialQuantity, Transform root)
    {
        this.template = template;
        this.initialQuantity = initialQuantity;
        inactive = new(Math.Max(initialQuantity, 0));
        parent = SceneObject.Create($"{template.Name} Pool");
        parent.Transform.SetParent(root);
    }

    public void AddObjectToPool()
    {
        SceneObject copy = template.Copy();
        copy.SetActive(false);
        copy.Name = $"{template.Name} ({++membersMade})";
        copy.Transform.SetParent(parent.Transform);
        parent.Name = $"{template.Name} Pool - Size: {membersMade} - [{initialQuantity} -> {createdAfterInitialSetup}]";

        PoolMember member = copy.Find<PoolMember>() ?? copy.Add<PoolMember>();
        member.Join(this);
        // Pushed after Join, so an OnPool hook that spawns from this pool cannot be given this
        // half-joined copy.
        inactive.Push(member);
    }

    public PoolMember Spawn(Vector3 position, Quaternion rotation, float activeDuration)
    {
        PoolMember member = Take();
        member.Place = PoolMember.Whereabouts.Spawned;
        member.Transform.Position = position;
        member.Transform.Rotation = rotation;
        member.SceneObject.SetActive(true);
        member.NotifySpawned();
        // An OnSpawn hook may already have despawned the member, and then no timer may start.
        if (activeDuration > 0 && member.SceneObject.IsActive) member.DespawnAfter(activeDuration);
        return member;
    }

    public void Despawn(PoolMember member)
    {
        if (member.Place == PoolMember.Whereabouts.InPool)
        {
            Log.Error($"Trying to despawn object {member}, but it is already despawned");
        }

        // A despawn from inside the member's own callbacks must not stack it twice either.
        if (!member.IsSpawned || member.IsDestroyed) return;

        member.Place = PoolMember.Whereabouts.Returning;
        member.SceneObject.SetActive(false);
        member.Transform.SetParent(parent.Transform);
        member.NotifyDespawned();
        member.Place = PoolMember.Whereabouts.InPool;
        inactive.Push(member);
    }

    private PoolMember Take()
    {
        while (true)
        {
            if (inactive.Count == 0)
            {
                createdAfterInitialSetup++;
                AddObjectToPool();
            }

            PoolMember member = inactive.Pop();
            // A member that was destroyed while pooled is dropped here, and the loop tries the
            // next one.
            if (member.IsAlive()) return member;
        }
    }
}
