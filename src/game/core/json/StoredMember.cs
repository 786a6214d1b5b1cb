using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zyrona.Game.Core.Json;

/// <summary>
/// A member that goes into JSON: a field under its own name, or an auto-property under its name with a small first letter.
/// Delegates and service handles never do.
/// </summary>
internal sealed record StoredMember(string Name, string? FormerName, FieldInfo Field)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredMember[]> Cache = [];

    /// <summary>In the order of declaration, inherited members first.</summary>
    public static StoredMember[] Of(Type type) => Cache.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? Of(parent) : [],
        .. type.GetFields(Declared).OrderBy(field => field.MetadataToken).Select(Describe).OfType<StoredMember>(),
    ]);

    private static StoredMember? Describe(FieldInfo field)
    {
        Type type = field.FieldType;
        bool isHandle = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ServiceReference<>);
        if (isHandle || type.IsAssignableTo(typeof(Delegate))) return null;

        MemberInfo? member = field.IsDefined(typeof(CompilerGeneratedAttribute))
            ? field.DeclaringType!.GetProperties(Declared).FirstOrDefault(owner => field.Name == $"<{owner.Name}>k__BackingField")
            : field;
        if (member is null || member.IsDefined(typeof(NotStoredAttribute))) return null;

        string name = member.GetCustomAttribute<StoredAsAttribute>()?.Name
            ?? (member is PropertyInfo ? member.Name.FirstToLower() : member.Name);
        return new(name, member.GetCustomAttribute<FormerlyStoredAsAttribute>()?.Name, field);
    }
}
