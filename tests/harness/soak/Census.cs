using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Threading.Tasks;
using Zyrona.Engine;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Pooling;

namespace Zyrona.Harness.Soak;

/// <summary>Something that a census counts, and by how much it may grow while pools and caches fill.</summary>
internal readonly record struct Measure(string Name, int Allowance);

/// <summary>
/// Walks every object that the running application keeps alive. Unlike the size of the heap, its counts belong to one game, repeat
/// from run to run, and name the field that leaks.
/// </summary>
internal sealed class Census
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> waiting = [];
    private readonly Stack<object> pooled = [];
    private readonly Dictionary<FieldInfo, int> items = [];
    private readonly Dictionary<FieldInfo, int> listeners = [];

    private Census()
    {
    }

    /// <summary>For a field, the count is that of the object in which it holds the most.</summary>
    public static Dictionary<Measure, int> Take()
    {
        var census = new Census();
        census.Reach(App.Current);
        while (census.waiting.TryPop(out object? item)) census.Open(item);
        int outsidePools = census.visited.Count - census.pooled.Count;
        while (census.waiting.TryPop(out object? item) || census.pooled.TryPop(out item)) census.Open(item);

        Dictionary<Measure, int> counts = new()
        {
            [new("objects", 100_000)] = census.visited.Count,
            [new("objects outside the pools", 10_000)] = outsidePools,
            [new("pooled objects in use", 40)] = census.visited.OfType<PoolMember>().Count(member => member.IsSpawned),
        };
        foreach (var (field, count) in census.items) counts[new($"items in {field.DeclaringType}.{field.Name}", 1000)] = count;
        foreach (var (field, count) in census.listeners) counts[new($"listeners of {field.DeclaringType}.{field.Name}", 4)] = count;
        return counts;
    }

    private static bool IsPooled(object? item) =>
        (item as SceneObject ?? (item as Component)?.SceneObject) is { IsDestroyed: false } owner
        && owner.FindInParents<PoolMember>() is not null;

    /// <summary>Every living component may listen once: screens and pools wake theirs only when they are first needed.</summary>
    private static int CountListeners(Delegate[] all) =>
        all.Length - all.Where(listener => listener.Target is Component { IsDestroyed: false }).Distinct().Count();

    private static bool CanHoldObjects(Type type) =>
        !type.IsValueType ? !type.IsPointer && !type.IsFunctionPointer : !type.IsPrimitive && FieldsOf(type).Length > 0;

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(Declared).Where(field => CanHoldObjects(field.FieldType)),
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
    ]);

    private void Reach(object? item)
    {
        // What belongs to the machine, or to all games in the process, is not this game's.
        if (item is null or IHost or IFolder or IAsset or MemberInfo or Task) return;
        if (item.GetType().IsValueType || visited.Add(item)) (IsPooled(item) ? pooled : waiting).Push(item);
    }

    private void Open(object item)
    {
        switch (item)
        {
            case Delegate signal:
                foreach (Delegate listener in signal.GetInvocationList()) Reach(listener.Target);
                break;
            case Array array when CanHoldObjects(array.GetType().GetElementType()!):
                foreach (object? element in array) Reach(element);
                break;
            default:
                foreach (FieldInfo field in FieldsOf(item.GetType())) Note(field, field.GetValue(item));
                break;
        }
    }

    private void Note(FieldInfo field, object? value)
    {
        Reach(value);
        if (field.DeclaringType!.Namespace?.StartsWith(nameof(Zyrona), StringComparison.Ordinal) != true) return;

        if (value is ICollection collection) items[field] = Math.Max(items.GetValueOrDefault(field), collection.Count);
        if (value is not Delegate signal) return;
        listeners[field] = Math.Max(listeners.GetValueOrDefault(field), CountListeners(signal.GetInvocationList()));
    }
}
