/*
 * Lists an assembly's types, narrows them by namespace or attribute, and measures the distance
 * between a class and its ancestor.
 */
using System.Reflection;

namespace Zyrona.Game.Core.Extensions;

/// <summary>Searches assemblies for types.</summary>
public static class ReflectionUtility
{
    public static Assembly GetRuntimeAssembly() => typeof(ReflectionUtility).Assembly;

    /// <summary>Those that can be loaded.</summary>
    public static Type[] GetTypesInAssembly(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            // Types holds null for each type that failed to load, and OfType drops those entries.
            return [.. partial.Types.OfType<Type>()];
        }
    }

    /// <summary>
    /// The match is exact, so types in nested namespaces are left out.
    /// </summary>
    public static Type[] GetTypesInNameSpace(Assembly assembly, string nameSpace) =>
        Array.FindAll(GetTypesInAssembly(assembly), type => type.Namespace == nameSpace);

    public static bool HasAttribute(Type type, Type attributeType) => type.IsDefined(attributeType, inherit: true);

    public static Type[] GetTypesWithAttribute(IEnumerable<Type> types, Type attributeType) =>
        [.. types.Where(type => HasAttribute(type, attributeType))];

    /// <summary>0 for the same type, and -1 for unrelated ones.</summary>
    public static int GetNumberOfBaseTypesBetween(Type derived, Type baseType)
    {
        int steps = 0;
        // Follows BaseType only: from string to object is 1 step, while an interface is not on
        // that chain and gives -1.
        for (Type? type = derived; type is not null; type = type.BaseType, steps++)
        {
            if (type == baseType) return steps;
        }

        return -1;
    }
}
