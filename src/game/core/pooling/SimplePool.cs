namespace Zyrona.Game.Core.Pooling;

/// <summary>Hands out ready-made copies of templates and takes them back. Templates are told apart by identity.</summary>
public static class SimplePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    private static Shelves Current => AppLocal<Shelves>.Value;

    /// <param name="activeDuration">When positive, the object goes back by itself after that much scaled time.</param>
    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, float activeDuration = 0) =>
        Init(template, DEFAULT_POOL_SIZE).Spawn(position, rotation, activeDuration).SceneObject;

    /// <summary>Spawns the component's object, and returns the same kind of component on it.</summary>
    public static T Spawn<T>(T template, Vector3 position, Quaternion rotation, float activeDuration = 0) where T : Component =>
        Spawn(template.SceneObject, position, rotation, activeDuration).Get<T>();

    /// <summary>Null when no pool controller has a template for the value.</summary>
    public static PoolMember? SpawnType<TEnum>(TEnum type, Vector3 position, Quaternion rotation, float activeDuration = 0)
        where TEnum : struct, Enum =>
        Current.PoolControllers.GetValueOrDefault(typeof(TEnum))?.GetPrefab(type) is { } template
            ? Init(template, DEFAULT_POOL_SIZE).Spawn(position, rotation, activeDuration)
            : null;

    public static void Despawn(SceneObject instance)
    {
        if (instance.Find<PoolMember>() is { MyPool: { } pool } member)
        {
            pool.Despawn(member);
            return;
        }

        Log.Warning($"Object '{instance.Name}' wasn't spawned from a pool. Destroying it instead.");
        instance.Destroy();
    }

    public static void AddObjectsToPool(SceneObject template, int qty)
    {
        if (Pools().TryGetValue(template, out Pool? pool)) Fill(pool, qty);
        else Init(template, qty);
    }

    /// <summary>The first controller of an enum stays.</summary>
    public static void RegisterPoolController<T>(IPoolController controller) =>
        Current.PoolControllers.TryAdd(typeof(T), controller);

    public static void UnregisterPoolController<T>() => Current.PoolControllers.Remove(typeof(T));

    internal static Pool Init(SceneObject template, int qty)
    {
        ArgumentNullException.ThrowIfNull(template);
        Dictionary<SceneObject, Pool> pools = Pools();
        if (pools.TryGetValue(template, out Pool? pool)) return pool;

        // Listed before it is filled: a new member's hooks may ask for this very pool.
        pools[template] = pool = new Pool(template, qty, Current.Parent!.Transform);
        Fill(pool, qty);
        return pool;
    }

    private static void Fill(Pool pool, int qty)
    {
        for (int i = 0; i < qty; i++) pool.AddObjectToPool();
    }

    /// <summary>The pools of the current scene; those of an earlier one went with it.</summary>
    private static Dictionary<SceneObject, Pool> Pools()
    {
        Shelves shelves = Current;
        if (shelves.Parent.IsAlive()) return shelves.Pools;

        shelves.Pools.Clear();
        shelves.Parent = SceneObject.Create("SimplePool Objects");
        return shelves.Pools;
    }

    private sealed class Shelves
    {
        public Dictionary<SceneObject, Pool> Pools { get; } = [];
        public Dictionary<Type, IPoolController> PoolControllers { get; } = [];
        public SceneObject? Parent { get; set; }
    }
}
