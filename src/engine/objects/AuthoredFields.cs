/*
 * Resolves a type to the fields that hold its authored state, root base class first, and keeps the
 * result per type. Copier fills components from that list and walks embedded data with the same
 * Lineage and Declared.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zyrona.Engine.Objects;

/// <summary>Finds the fields behind a type's <see cref="AuthoredAttribute"/> members, inherited ones included.</summary>
public static class AuthoredFields
{
    /// <summary>
    /// DeclaredOnly goes with Lineage: reflection on a derived type does not show a base class's
    /// private fields, so each ancestor is asked for its own.
    /// </summary>
    internal const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = [];

    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, static type => [.. Lineage(type).SelectMany(DeclaredBy)]);

    internal static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? Lineage(parent).Append(type) : [type];

    /// <summary>
    /// A property stores nothing itself, so its compiler-named backing field stands in; a computed
    /// property has none and throws.
    /// </summary>
    private static IEnumerable<FieldInfo> DeclaredBy(Type type) => type.GetMembers(Declared)
        .Where(member => member.IsDefined(typeof(AuthoredAttribute), inherit: false))
        .Select(member => member as FieldInfo
            ?? type.GetField($"<{member.Name}>k__BackingField", Declared)
            ?? throw new InvalidOperationException($"{type.Name}.{member.Name} is authored but has no backing field."));
}
