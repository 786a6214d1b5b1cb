/*
 * Works in two passes: the first builds the whole subtree with blank components and records each
 * original with its copy, the second fills in the authored fields. By then every counterpart
 * exists, so references resolve whichever way they point in the tree. The result is still a
 * template; SceneObject.Copy places it afterwards, so hooks first run on filled components.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zyrona.Engine.Objects;

/// <summary>
/// Copies a subtree. Components get their authored fields; embedded data is copied field by field, without its events'
/// listeners; references into the subtree, also as the target of a delegate, point into the copy; assets are shared.
/// </summary>
internal sealed class Copier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> EmbeddedFields = [];

    /// <summary>
    /// Keyed by identity, so two equal but separate objects get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        SceneObject copy = copier.CopyStructure(original);
        foreach (var (from, to) in copier.components) copier.CopyFields(AuthoredFields.Of(from.GetType()), from, to);
        return copy;
    }

    /// <summary>Null for a type whose values are simply handed over.</summary>
    private static FieldInfo[]? FieldsToCopy(Type type)
    {
        // Tuples are the exception among System types because they may hold references that must
        // be redirected.
        bool foreign = type.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false;
        if (type.IsEnum || (foreign && !typeof(ITuple).IsAssignableFrom(type))) return null;

        // A field-like event's backing field shares the event's name; leaving it out gives the
        // copy no listeners.
        return
        [
            .. AuthoredFields.Lineage(type).SelectMany(ancestor => ancestor.GetFields(AuthoredFields.Declared)
                .Where(field => ancestor.GetEvent(field.Name, AuthoredFields.Declared) is null)),
        ];
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        // The transform is not among Components, so it is blanked and recorded here.
        var copy = new SceneObject(original.Name, Blank(original.Transform)) { Layer = original.Layer, Tag = original.Tag };
        copies[original] = copy;
        copy.SetActive(original.IsActiveSelf);
        // Adding runs no hooks, as the copy is not active yet. Keeping the order lets CopyObject
        // find a counterpart by index.
        foreach (Component component in original.Components) copy.Add(Blank(component));
        foreach (Transform child in original.Transform.Children)
        {
            CopyStructure(child.SceneObject).Transform.SetParent(copy.Transform, keepWorldPose: false);
        }

        return copy;
    }

    private T Blank<T>(T original) where T : Component
    {
        // The constructor runs, so members that are not authored start at its defaults.
        var blank = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        copies[original] = blank;
        components.Add((original, blank));
        return blank;
    }

    /// <summary>
    /// A struct arrives boxed; the fields are set inside that box, which is then returned for
    /// storing.
    /// </summary>
    private object CopyFields(FieldInfo[] fields, object from, object to)
    {
        foreach (FieldInfo field in fields) field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    /// <summary>
    /// Order decides: recorded originals are replaced before the SceneItem case keeps those outside
    /// the subtree, and arrays come before IList, which they also implement. Embedded objects are
    /// recorded before their fields are copied, so cycles end and shared objects stay shared.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or IAsset => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        SceneItem => value,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary table => CopyTable(table),
        _ => EmbeddedFields.GetOrAdd(value.GetType(), FieldsToCopy) is { } fields
            ? CopyFields(fields, value, copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType()))
            : value,
    };

    /// <summary>
    /// Each entry is judged alone. A lambda that captured locals targets its closure, not a
    /// SceneItem, and is kept as it is.
    /// </summary>
    private Delegate Rebind(Delegate callback) => callback.Target is SceneItem target && copies.TryGetValue(target, out object? copy)
        ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
        : callback;

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Arrays of several dimensions keep the original elements; primitives need no second look.
        if (original.Rank > 1 || original.GetType().GetElementType()!.IsPrimitive) return copy;

        for (int i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(original.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList original)
    {
        if (original.IsReadOnly) return original;

        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (object? item in original) copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyTable(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        // Keys are copied too, so a table keyed by a component of the subtree is keyed by its
        // counterpart.
        foreach (DictionaryEntry entry in original) copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }
}
