/*
 * Connects authored entries to SimplePool: OnCreate registers the controller under its enum,
 * indexes the entries and asks for the preloaded copies. Later lookups go by enum value or by
 * position through dataDictionary. OnDestroy ends the registration.
 */
using System.Runtime.CompilerServices;

namespace Zyrona.Game.Core.Pooling;

/// <summary>Preloads the pools of an enum's templates, and lets <see cref="SimplePool.SpawnType"/> find them.</summary>
public abstract class BasePoolController<TData, TEnum> : Component, IPoolController
    where TData : BasePoolData<TEnum>
    where TEnum : struct, Enum
{
    [Authored] internal List<TData> data = [];

    /// <summary>
    /// Ordered, so that GetPrefab by index follows the authored order, without the entries that
    /// OnCreate leaves out.
    /// </summary>
    private readonly OrderedDictionary<TEnum, TData> dataDictionary = [];

    public virtual int Lenght => dataDictionary.Count;

    public virtual SceneObject? GetPrefab(TEnum type) => dataDictionary.TryGetValue(type, out TData? entry) ? entry.Prefab : null;

    public virtual SceneObject GetPrefab(int index) => dataDictionary.GetAt(index).Value.Prefab;

    // Converted without boxing, since every shot comes through here.
    SceneObject? IPoolController.GetPrefab<T>(T type) =>
        typeof(T) == typeof(TEnum) ? GetPrefab(Unsafe.BitCast<T, TEnum>(type)) : null;

    protected override void OnCreate()
    {
        SimplePool.RegisterPoolController<TEnum>(this);
        foreach (TData entry in data)
        {
            // An entry named none, in any case, cannot be looked up, but its copies are still
            // preloaded below.
            if (!entry.Type.ToString().Equals("none", StringComparison.OrdinalIgnoreCase))
            {
                // The first entry for a value wins; a duplicate does not throw.
                dataDictionary.TryAdd(entry.Type, entry);
            }

            SimplePool.AddObjectsToPool(entry.Prefab, entry.PreloadAmount);
        }
    }

    protected override void OnDestroy() => SimplePool.UnregisterPoolController<TEnum>();
}
