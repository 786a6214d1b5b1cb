/*
 * Inspects single types and searches all assemblies loaded in the current domain for relatives of
 * a type.
 */
using System.Reflection;

namespace Zyrona.Game.Core.Extensions;

/// <summary>Questions about types and their relatives.</summary>
public static class TypeExtensions
{
    /// <summary>The element type of an array or a list; null for anything else.</summary>
    public static Type? GetArrayOrListType(this Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>
    /// IsSubclassOf leaves out the type itself and does not see implementations of an interface.
    /// </summary>
    public static List<Type> FindAllSubclasses(this Type baseType) =>
        [.. LoadedTypes().Where(type => type.IsSubclassOf(baseType))];

    /// <summary>
    /// Works for interfaces too. Interfaces count as abstract, so includeAbstract decides about
    /// them as well.
    /// </summary>
    public static List<Type> FindAllAssignableTypes(this Type type, bool includeAbstract = false) =>
        [.. LoadedTypes().Where(other => other != type && other.IsAssignableTo(type) && (includeAbstract || !other.IsAbstract))];

    public static T? GetAttribute<T>(this Type type, bool inherit = true) where T : Attribute =>
        type.GetCustomAttributes<T>(inherit).FirstOrDefault();

    /// <summary>
    /// Runs anew for each search, so assemblies loaded later are found, at the cost of a full scan.
    /// </summary>
    private static IEnumerable<Type> LoadedTypes() =>
        AppDomain.CurrentDomain.GetAssemblies().SelectMany(ReflectionUtility.GetTypesInAssembly);
}
